using System.Globalization;

namespace Sudoku.Game;

/// <summary>
/// Where a bank lies. All banks of one shelf ("Easy", "Daily" ...) follow each other in that shelf's file, and every puzzle
/// is the same size, so a bank's place follows from its path and no index has to be read.
/// </summary>
/// <param name="Shelf">The part of the path before the slash.</param>
/// <param name="Name">The part after it.</param>
/// <param name="First">How many puzzles precede the bank on its shelf.</param>
/// <param name="Count">How many puzzles it holds.</param>
public sealed record BankAddress(string Shelf, string Name, int First, int Count)
{
    public const int ClassicBanks = 199;
    public const int PuzzlesPerClassicBank = 100;

    private const int FirstYear = 2019;
    private const int LastYear = 2099;
    private const int MonthsPerYear = 12;

    private static readonly string[] ClassicShelves = [.. LevelTypes.Classic.Select(difficulty => $"{difficulty}")];

    /// <summary>The day of the first puzzle on the "Daily" shelf.</summary>
    public static DateOnly FirstDay => new(FirstYear, 1, 1);

    public static BankAddress Guide => new("Guide", "Guide", First: 0, Count: 1);

    /// <summary>Every bank that ships with the game, in the order in which they are stored.</summary>
    public static IEnumerable<BankAddress> All =>
    [
        .. from shelf in ClassicShelves
           from bank in Enumerable.Range(0, ClassicBanks)
           select Classic(shelf, bank),
        .. from year in Enumerable.Range(FirstYear, LastYear - FirstYear + 1)
           from month in Enumerable.Range(1, MonthsPerYear)
           select Daily(year, month),
        Guide,
    ];

    public string Path => $"{Shelf}/{Name}";

    public string FileName => $"{Shelf}.bank";

    /// <summary>The bank with exactly this path, such as "Hard/4700" or "Daily/2026-3"; null when there is none.</summary>
    public static BankAddress? Find(string path)
    {
        var nearest = path.Split('/', '-') switch
        {
            ["Guide", _] => Guide,
            ["Daily", var y, var m] when Number(y) is >= FirstYear and <= LastYear and int year
                && Number(m) is >= 1 and <= MonthsPerYear and int month => Daily(year, month),
            [var shelf, var first] when ClassicShelves.Contains(shelf)
                && Number(first) / PuzzlesPerClassicBank is < ClassicBanks and int bank => Classic(shelf, bank),
            _ => null,
        };
        return nearest?.Path == path ? nearest : null;
    }

    private static BankAddress Classic(string shelf, int bank) =>
        new(shelf, $"{bank * PuzzlesPerClassicBank}", bank * PuzzlesPerClassicBank, PuzzlesPerClassicBank);

    private static BankAddress Daily(int year, int month)
    {
        var daysBefore = new DateOnly(year, month, 1).DayNumber - FirstDay.DayNumber;
        return new("Daily", $"{year}-{month}", daysBefore, DateTime.DaysInMonth(year, month));
    }

    private static int? Number(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : null;
}

using Sudoku.Game;

namespace Sudoku.Workbench.Banks;

/// <summary>What the puzzle at one place in the banks has to be.</summary>
public sealed record Recipe(Difficulty Difficulty, int FewestGivens, int MostGivens)
{
    const int TutorialGivens = 45;
    const int TutorialFirstCell = 61;

    /// <summary>What follows the 81 cells of the question.</summary>
    public string Tag { get; init; } = "";

    /// <summary>A cell that must be blank and have a single candidate, because the game points the player at it.</summary>
    public int? OpeningCell { get; init; }

    public static Recipe For(Difficulty difficulty) => difficulty switch
    {
        Difficulty.Easy => new(difficulty, 38, 45),
        Difficulty.Medium => new(difficulty, 30, 36),
        Difficulty.Hard => new(difficulty, 23, 30),
        Difficulty.Expert => new(difficulty, 22, 28),
        _ => throw new ArgumentOutOfRangeException(nameof(difficulty)),
    };

    public static Recipe For(BankAddress bank, int index) => bank.Shelf switch
    {
        "Guide" => new(Difficulty.Easy, TutorialGivens, TutorialGivens) { OpeningCell = TutorialFirstCell },
        "Daily" => ForDay(BankAddress.FirstDay.AddDays(bank.First + index).DayOfWeek),
        var classic => For(Enum.Parse<Difficulty>(classic)),
    };

    // Never Expert: the figure that a daily game shows the player has no range for it.
    static Recipe ForDay(DayOfWeek day)
    {
        var difficulty = day switch
        {
            DayOfWeek.Monday or DayOfWeek.Tuesday => Difficulty.Easy,
            DayOfWeek.Saturday or DayOfWeek.Sunday => Difficulty.Hard,
            _ => Difficulty.Medium,
        };
        return For(difficulty) with { Tag = $"#{difficulty}" };
    }
}

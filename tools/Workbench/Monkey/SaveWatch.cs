using Sudoku.Game;

namespace Sudoku.Workbench.Monkey;

/// <summary>
/// Checks that the save keeps up with the board, and that it loads again to the same state: the game module's part whenever
/// the file has changed, and all of it when the program starts again.
/// </summary>
internal sealed class SaveWatch
{
    private const double LongestLagSeconds = 1.2;
    private const int Excerpt = 80;

    /// <summary>They follow from the counters, which are saved a moment earlier.</summary>
    private const string FinishedAchievements = "AchievementInfo";

    private readonly string _path = Path.Combine(Application.PersistentFolder, SaveFile.Name);
    private string _text = "{}";

    /// <summary>A second game module, loaded from the file.</summary>
    private GameModule _twin = new();

    private JObject? _leftBehind;
    private (string Cells, double Since) _board = ("", 0);

    public string? Violation()
    {
        var text = File.Exists(_path) ? File.ReadAllText(_path) : _text;
        if (Application.IsRunning) return Started() ?? Reloaded(text) ?? Lagging();
        (_leftBehind, _board) = (JObject.OptParse(text), ("", 0));
        return null;
    }

    private string? Started()
    {
        if (_leftBehind is not { } save) return null;
        _leftBehind = null;

        // A start that finds a new day changes the state at once, and the analytics count every start.
        var game = Client.Ins.Game;
        if (game.playedDate != save[game.ToJsonKey()].OptObject()["PlayedData"].OptInt(-1)) return null;
        return Client.Ins.Modules.Where(module => module is not AnalytcsModule)
            .Select(module => Difference(save, module))
            .FirstOrDefault(difference => difference is not null);
    }

    private string? Reloaded(string text)
    {
        if (text == _text) return null;
        (_text, _twin) = (text, new GameModule());
        var save = JObject.OptParse(text);
        _twin.Load(save);
        return Difference(save, _twin);
    }

    private string? Lagging()
    {
        var cells = BlockManager.Ins is { TakesInput: true } board ? Describe(board.Blocks.Select(cell => cell._blockData)) : "";
        if (cells != _board.Cells) _board = (cells, Frame.RealTime);
        if (cells is "" || Frame.RealTime - _board.Since < LongestLagSeconds) return null;

        var game = Client.Ins.Game;
        var saved = game.LevelType is LevelType.Daily ? _twin.DailyGameDatas.GetValueOrDefault(game.PlayedDayKey) : _twin.PlayerGameData;
        return Describe(saved?.BlockDatas ?? []) == cells ? null : "The save lacks a move that is more than a second old.";
    }

    private static string Describe(IEnumerable<BlockData> cells) =>
        string.Concat(cells.Select(cell => $"{cell.PlayerAnswer}:{cell.HintNums.Aggregate(0, (bits, isSet) => 2 * bits + (isSet ? 1 : 0))} "));

    private static string? Difference(JObject save, BaseModule module)
    {
        if (module.ToJsonKey() is not { Length: > 0 } key || module.ToJsonValue() is not { } state) return null;
        foreach (var (name, value) in state.Members)
        {
            var (saved, loaded) = (save[key].OptObject()[name].ToString(), value.ToString());
            if (saved == loaded || name == FinishedAchievements) continue;
            var from = Math.Max(0, saved.AsSpan().CommonPrefixLength(loaded) - Excerpt / 2);
            return $"{key}.{name} was saved as {Cut(saved)} and loaded as {Cut(loaded)}";

            string Cut(string text) => text[from..Math.Min(text.Length, from + Excerpt)];
        }

        return null;
    }
}

using Sudoku.Game;

namespace Sudoku.Workbench.Monkey;

/// <summary>What has to hold after every step, whatever the player does.</summary>
public sealed class Invariants(Session session)
{
    private const string MainMenu = "UI/MainBoard";
    private const double LongestEffectSeconds = 15;

    /// <summary>The veils behind dialogs, and the rating dialog, for which one win can have two reasons.</summary>
    private static readonly string[] MayRepeat = ["UI/BlackBg", "UI/BlackBg2", "UI/CommentDialog"];

    private readonly SaveWatch _save = new();
    private (GameData? Game, string Givens) _lastSeen = (null, "");
    private double _lastAlive;

    /// <summary>What is wrong; null when nothing is.</summary>
    public string? Violation() => Logged() ?? (Application.IsRunning ? Stack() ?? Givens() ?? Frozen() : null) ?? _save.Violation() ?? Logged();

    private string? Logged() => session.Errors is [var first, ..] ? $"The game logged: {first.Text}" : null;

    private static string? Stack()
    {
        var screens = ModMenu.Ins.OpenScreens.Where(screen => !MayRepeat.Contains(screen)).ToList();
        var fault = screens is not [MainMenu, ..] ? "The main menu is not at the bottom of the stack"
            : screens.Distinct().Count() < screens.Count ? "A screen is open twice"
            : null;
        return fault is null ? null : $"{fault}: {string.Join(", ", screens)}";
    }

    /// <summary>A board that has nothing over it and takes no input has to be on its way somewhere.</summary>
    private string? Frozen()
    {
        if (session.Screens.Last() != "UI/GameBoard" || BlockManager.Ins is { TakesInput: true }) _lastAlive = Frame.Time;
        return Frame.Time - _lastAlive > LongestEffectSeconds ? "The board takes no input." : null;
    }

    private string? Givens()
    {
        if (BlockManager.Ins is not { _gameData: { } game } board) return null;
        var (before, givens) = (_lastSeen, string.Concat(board.Blocks.Select(cell => cell.IsGiven ? cell.Digit : 0)));
        _lastSeen = (game, givens);
        return before.Game == game && before.Givens != givens ? $"The givens changed from {before.Givens} to {givens}" : null;
    }
}

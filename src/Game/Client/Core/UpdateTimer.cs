namespace Sudoku.Game;

/// <summary>The callbacks of the timer hub that share one interval.</summary>
internal sealed class UpdateTimer(Action act)
{
    /// <summary>The real time at which they last ran.</summary>
    public float lastUpdateTime;

    public Action? func = act;
}

namespace Sudoku.Game;

/// <summary>Stands in for a goal type that does not exist, and never completes.</summary>
public sealed class NullTaskChecker : AchievementChecker
{
    public override int Progress => 0;

    public override int Goal => 1;
}

/*
 * Holds what Schedule needs; AddRepeat recognises only the same instance again.
 */
namespace Sudoku.Game;

/// <summary>A local notification.</summary>
public sealed class NotificationInfo
{
    public required string Title;
    public required string Message;
    public required NotificationTime Time;
}

namespace Sudoku.Engine.Interface;

/// <summary>
/// Makes its object one stop of the keyboard's focus in place of the controls under it. While it has the focus, the
/// arrows, Enter and Space are left to the screen, which has keys of its own there.
/// </summary>
public sealed class FocusScope : Component
{
    public FocusRank Rank { get; init; }
}

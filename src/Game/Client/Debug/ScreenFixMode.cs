namespace Sudoku.Game;

/// <summary>Which side of the design resolution fills the screen exactly.</summary>
public enum ScreenFixMode
{
    FixedWidth,
    FixedHeight,
}

namespace Sudoku.Game;

public enum ItemType
{
    /// <summary>A quick note.</summary>
    Note = 1,

    /// <summary>A hint.</summary>
    Tip = 2,
}

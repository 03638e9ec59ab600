namespace Sudoku.Game;

public enum InputNumberModel
{
    /// <summary>Select a cell, then tap a digit.</summary>
    Normal,

    /// <summary>Choose a digit, then tap every cell that is to get it.</summary>
    SelectNumberFirst,
}

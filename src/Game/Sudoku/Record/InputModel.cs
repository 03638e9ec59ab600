namespace Sudoku.Game;

/// <summary>How an entry is applied, and so how it is undone. The numbers are stored in saves.</summary>
public enum InputModel
{
    Input = 1,
    Erase = 2,
    Note = 3,

    /// <summary>A hint writes its answer.</summary>
    Tip = 4,

    /// <summary>Note mode has just been switched on: the next note replaces the cell's number.</summary>
    InputTrasNote = 5,

    /// <summary>Note mode has just been switched off: the next number keeps the cell's notes.</summary>
    NoteTrasInput = 6,
    QuickNote = 7,
}

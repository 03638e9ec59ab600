namespace Sudoku.Game;

/// <summary>Which of a cell's notes stands out.</summary>
public enum BlockNoteState
{
    Normal,

    /// <summary>The note of the selected cell's digit.</summary>
    NromalHightLight,

    /// <summary>The note of the digit chosen on the pad.</summary>
    SelectNumberFirstHighLight,
}

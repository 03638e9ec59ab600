namespace Sudoku.Game;

/// <summary>One of the board's text sizes.</summary>
/// <param name="InputNumberSize">Of the digits in the cells.</param>
/// <param name="NoteNumberSize">Of the notes.</param>
/// <param name="NumberSize">Of the digits on the pad.</param>
public readonly record struct FontSize(int InputNumberSize, int NoteNumberSize, int NumberSize);

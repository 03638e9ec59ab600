namespace Sudoku.Game;

/// <summary>One puzzle, row by row.</summary>
/// <param name="ques">81 cells with "." for a blank; a daily puzzle adds "#" and its difficulty, as in "#Hard".</param>
/// <param name="answer">The 81 digits of the solution.</param>
public readonly record struct SimpleLv(string ques, string answer)
{
    public const char Blank = '.';
}

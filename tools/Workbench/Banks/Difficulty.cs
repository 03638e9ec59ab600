namespace Sudoku.Workbench.Banks;

/// <summary>The hardest reasoning that a puzzle asks of a person.</summary>
public enum Difficulty
{
    Easy,
    Medium,
    Hard,
    Expert,
}

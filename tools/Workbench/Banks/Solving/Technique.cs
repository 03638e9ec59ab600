namespace Sudoku.Workbench.Banks.Solving;

/// <summary>A way of reasoning without guessing.</summary>
/// <param name="Name">What players call it.</param>
/// <param name="Difficulty">The easiest level at which a puzzle may need it.</param>
/// <param name="Apply">Places digits or strikes candidates, and tells whether it did.</param>
public sealed record Technique(string Name, Difficulty Difficulty, Func<Grid, bool> Apply);

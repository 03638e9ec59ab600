namespace Sudoku.Workbench.Gallery;

/// <summary>The colour themes, by the game's index.</summary>
public enum Theme { Day, Paper, Night }

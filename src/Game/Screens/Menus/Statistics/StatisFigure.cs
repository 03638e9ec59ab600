namespace Sudoku.Game;

/// <summary>One figure of the statistics, with its badge lit and unlit.</summary>
public readonly record struct StatisFigure(Text Value, SceneObject BadgeOn, SceneObject BadgeOff);

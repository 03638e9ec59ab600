namespace Sudoku.Game;

/// <summary>What a page of the statistics shows.</summary>
public sealed record StatisFigures(StatisFigure Wins, StatisFigure PerfectWins, StatisFigure Streak, StatisFigure BestTime);

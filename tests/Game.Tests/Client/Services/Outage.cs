namespace Sudoku.Game.Tests;

/// <summary>The ways in which a web service lets its client down.</summary>
public enum Outage { Refuses, Fails, Garbage, Endless, Hangs }

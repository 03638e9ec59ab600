namespace Sudoku.Game.Tests;

/// <summary>The ways in which a web service lets its client down.</summary>
public enum Outage
{
    Refuses,
    Fails,
    Garbage,
    Endless,
    Hangs,

    /// <summary>Answers with what would pass for success, but at a length that no service sends.</summary>
    Bloated,
}

namespace Sudoku.Game.Tests;

/// <summary>Puzzles cut from one regular solution, so that a test can tell every cell's answer by eye.</summary>
public static class Puzzles
{
    private const string Solution =
        "123456789" +
        "456789123" +
        "789123456" +
        "234567891" +
        "567891234" +
        "891234567" +
        "345678912" +
        "678912345" +
        "912345678";

    /// <summary>The top three rows are empty.</summary>
    public static SimpleLv OpenTop => Without([.. Enumerable.Range(0, 27)]);

    public static SimpleLv Without(params int[] cells) =>
        new(string.Concat(Solution.Select((digit, id) => cells.Contains(id) ? '.' : digit)), Solution);
}

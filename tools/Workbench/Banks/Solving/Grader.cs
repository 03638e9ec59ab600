namespace Sudoku.Workbench.Banks.Solving;

/// <summary>Solves as a person does, turning to a harder technique only when all the easier ones are stuck.</summary>
public static class Grader
{
    /// <summary>From the easiest to the hardest.</summary>
    public static IReadOnlyList<Technique> Techniques { get; } =
    [
        new("single candidate", Difficulty.Easy, Singles.Naked),
        new("hidden single", Difficulty.Medium, Singles.Hidden),
        new("locked candidates", Difficulty.Hard, LockedCandidates.Apply),
        new("naked pair", Difficulty.Hard, grid => Pigeonhole.NakedSubset.Apply(grid, size: 2)),
        new("hidden pair", Difficulty.Hard, grid => Pigeonhole.HiddenSubset.Apply(grid, size: 2)),
        new("naked triple", Difficulty.Expert, grid => Pigeonhole.NakedSubset.Apply(grid, size: 3)),
        new("hidden triple", Difficulty.Expert, grid => Pigeonhole.HiddenSubset.Apply(grid, size: 3)),
        new("X-wing", Difficulty.Expert, grid => Pigeonhole.Fish.Apply(grid, size: 2)),
        new("swordfish", Difficulty.Expert, grid => Pigeonhole.Fish.Apply(grid, size: 3)),
        new("XY-wing", Difficulty.Expert, Wings.XY),
        new("XYZ-wing", Difficulty.Expert, Wings.XYZ),
    ];

    /// <summary>The difficulty of the hardest technique that the puzzle needs; null when all of them are not enough.</summary>
    public static Difficulty? Grade(ReadOnlySpan<char> givens)
    {
        var grid = new Grid(givens);
        var hardest = Difficulty.Easy;
        while (!grid.IsFull)
        {
            if (Techniques.FirstOrDefault(technique => technique.Apply(grid)) is not { } used)
                return null;
            if (used.Difficulty > hardest)
                hardest = used.Difficulty;
        }

        return hardest;
    }
}

/*
 * Checks puzzles in two stages and returns the faults as text. Faults first compares each puzzle
 * with the recipe for its place, using SolutionCounter for uniqueness and Grader for difficulty.
 * Repeats then compares all the puzzles with each other, once by answer and once by fingerprint.
 */
using Sudoku.Game;
using Sudoku.Workbench.Banks.Solving;

namespace Sudoku.Workbench.Banks.Verifying;

/// <summary>Holds puzzles to what the banks promise.</summary>
public static class Verifier
{
    /// <summary>One line for each fault; none when all is well.</summary>
    public static IReadOnlyList<string> Check(IReadOnlyList<ShelvedPuzzle> puzzles)
    {
        // Each puzzle is checked on its own, in parallel, and its faults are listed in the puzzles' order.
        var faults = new string[puzzles.Count][];
        // Each pass writes only its own slot, so no lock is needed. The spread runs the lazy
        // Faults to its end inside the parallel loop.
        Parallel.For(0, puzzles.Count, i =>
        {
            var shelved = puzzles[i];
            faults[i] = [.. Faults(shelved.Puzzle, Recipe.For(shelved.Bank, shelved.Index)).Select(fault => $"{shelved.Place} {fault}")];
        });
        return
        [
            .. faults.SelectMany(found => found),
            .. Repeats(puzzles, puzzle => puzzle.answer, "has the solution grid of"),
            .. Repeats(puzzles, Fingerprint.Of, "is a relabelled or shuffled copy of"),
        ];
    }

    static IEnumerable<string> Faults(SimpleLv puzzle, Recipe recipe)
    {
        // The question must have at least 81 characters, or the slicing throws; whatever follows
        // them is the tag.
        var (givens, tag) = (puzzle.ques[..Geometry.CellCount], puzzle.ques[Geometry.CellCount..]);

        if (tag != recipe.Tag)
            yield return $"is tagged \"{tag}\", not \"{recipe.Tag}\"";

        var count = givens.Count(cell => cell != Grid.Blank);
        if (count < recipe.FewestGivens || count > recipe.MostGivens)
            yield return $"has {count} givens, not {recipe.FewestGivens} to {recipe.MostGivens}";

        // A filled cell has no candidates, so an opening cell that is itself a given is reported
        // too.
        if (recipe.OpeningCell is { } opening && new Grid(givens)[opening].Count != 1)
            yield return $"does not open with a single candidate in cell {opening}";

        // Grading comes last, once the only solution is known to be the stored answer, so at most
        // one of these faults is reported for a puzzle.
        var unsound = SolutionCounter.UpToTwo(givens) switch
        {
            [] => "has no solution",
            [_, _] => "has more than one solution",
            [var solution] when solution != puzzle.answer => "has a solution other than its answer",
            _ => Grader.Grade(givens) switch
            {
                null => "cannot be solved without guessing",
                var grade when grade != recipe.Difficulty => $"is {grade}, not {recipe.Difficulty}",
                _ => null,
            },
        };
        if (unsound is not null)
            yield return unsound;
    }

    /// <summary>
    /// Groups keep the order of the puzzles, so the earliest of each counts as the model. Three
    /// alike give two lines, both naming the first.
    /// </summary>
    static IEnumerable<string> Repeats<TKey>(IEnumerable<ShelvedPuzzle> puzzles, Func<SimpleLv, TKey> key, string relation) =>
        from shelved in puzzles
        group shelved by key(shelved.Puzzle) into alike
        from repeat in alike.Skip(1)
        select $"{repeat.Place} {relation} {alike.First().Place}";
}

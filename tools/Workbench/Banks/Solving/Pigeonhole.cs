namespace Sudoku.Workbench.Banks.Solving;

/// <summary>
/// Naked subsets, hidden subsets and fish are one argument: nine pigeons each need a hole of their own, so when some of them
/// can reach only as many holes as they are, no other pigeon gets one of those. They differ in what the pigeons and holes are.
/// </summary>
public sealed class Pigeonhole
{
    readonly Situation[] _situations;

    Pigeonhole(IEnumerable<Situation> situations) => _situations = [.. situations];

    /// <summary>Gives the candidate that stands for "this pigeon takes that hole".</summary>
    delegate (int Cell, int Digit) Situation(int pigeon, int hole);

    /// <summary>The cells of a unit need digits.</summary>
    public static Pigeonhole NakedSubset { get; } = new(
        from unit in Geometry.Units
        select new Situation((place, digit) => (unit[place], digit)));

    /// <summary>The digits need cells in a unit.</summary>
    public static Pigeonhole HiddenSubset { get; } = new(
        from unit in Geometry.Units
        select new Situation((digit, place) => (unit[place], digit)));

    /// <summary>For one digit the rows need columns, or the columns rows. Two are an X-wing, three a swordfish.</summary>
    public static Pigeonhole Fish { get; } = new(
        from lines in new[] { Geometry.Rows, Geometry.Columns }
        from digit in Enumerable.Range(0, Geometry.Side)
        select new Situation((line, place) => (lines[line][place], digit)));

    /// <summary>Tries every group of <paramref name="size"/> pigeons, and tells whether a candidate was struck.</summary>
    public bool Apply(Grid grid, int size)
    {
        var struck = false;
        foreach (var situation in _situations)
            struck |= Apply(grid, size, situation);
        return struck;
    }

    static bool Apply(Grid grid, int size, Situation situation)
    {
        var reach = new Nine[Geometry.Side];
        var unsettled = Nine.None;
        foreach (var pigeon in Nine.All)
        {
            foreach (var hole in Nine.All)
            {
                var (cell, digit) = situation(pigeon, hole);
                if (grid[cell].Contains(digit))
                    reach[pigeon] |= Nine.Of(hole);
            }

            if (!reach[pigeon].IsEmpty)
                unsettled |= Nine.Of(pigeon);
        }

        return Gather(group: Nine.None, holes: Nine.None, undecided: unsettled);

        bool Gather(Nine group, Nine holes, Nine undecided)
        {
            if (holes.Count > size)
                return false;
            if (group.Count == size)
                return Evict(unsettled - group, holes);

            var struck = false;
            foreach (var pigeon in undecided)
            {
                undecided -= Nine.Of(pigeon);
                struck |= Gather(group | Nine.Of(pigeon), holes | reach[pigeon], undecided);
            }

            return struck;
        }

        bool Evict(Nine pigeons, Nine holes)
        {
            var struck = false;
            foreach (var pigeon in pigeons)
            {
                foreach (var hole in holes)
                {
                    var (cell, digit) = situation(pigeon, hole);
                    struck |= grid.Eliminate(cell, Nine.Of(digit));
                }
            }

            return struck;
        }
    }
}

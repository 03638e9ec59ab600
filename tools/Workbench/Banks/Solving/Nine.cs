/*
 * Packs a set into the low nine bits of an int, so union, intersection and difference are single
 * bit operations and every copy is independent.
 */
using System.Numerics;

namespace Sudoku.Workbench.Banks.Solving;

/// <summary>A set of the numbers 0 to 8, one bit each: digits counted from zero, or places within a unit.</summary>
public readonly record struct Nine(int Bits)
{
    public static Nine None => default;

    public static Nine All => new(0b111_111_111);

    public int Count => BitOperations.PopCount((uint)Bits);

    public bool IsEmpty => Bits == 0;

    /// <summary>
    /// An empty set would give 32, which is no member, so check for emptiness first.
    /// </summary>
    public int Lowest => BitOperations.TrailingZeroCount(Bits);

    public static Nine Of(int member) => new(1 << member);

    public static Nine operator |(Nine a, Nine b) => new(a.Bits | b.Bits);

    public static Nine operator &(Nine a, Nine b) => new(a.Bits & b.Bits);

    public static Nine operator -(Nine a, Nine b) => new(a.Bits & ~b.Bits);

    public bool Contains(int member) => (Bits >> member & 1) != 0;

    /// <summary>
    /// The enumerator walks its own copy in ascending order, so a loop may change the set variable
    /// meanwhile, as Gather in Pigeonhole does.
    /// </summary>
    public Enumerator GetEnumerator() => new(this);

    public struct Enumerator(Nine rest)
    {
        public int Current { get; private set; }

        public bool MoveNext()
        {
            if (rest.IsEmpty)
                return false;
            Current = rest.Lowest;
            rest -= Of(Current);
            return true;
        }
    }
}

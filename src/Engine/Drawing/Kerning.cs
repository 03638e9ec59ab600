/*
 * Looks up kerning directly in the bytes of a typeface's GPOS table. The constructor follows the
 * "kern" features to their lookups and keeps only where the pair subtables start; Between then
 * searches those subtables on every call. The integers passed around as positions are byte offsets
 * from the start of the table, whereas the table's own offsets are relative to the structure
 * holding them, hence the many additions.
 */
using System.Buffers.Binary;
using SkiaSharp;

namespace Sudoku.Engine.Drawing;

/// <summary>The pair adjustments of a typeface's OpenType "kern" feature: what tucks the o of "To" under the T.</summary>
internal sealed class Kerning
{
    private const int PairLookup = 2;
    private const int ExtensionLookup = 9;
    private const int AdvanceField = 0x4;

    private readonly byte[] _table;
    private readonly float _unitsPerEm;
    /// <summary>
    /// One inner array per lookup, in subtable order. The grouping matters: lookups add up, but
    /// within one only the first answering subtable counts.
    /// </summary>
    private readonly int[][] _lookups;

    public Kerning(SKTypeface typeface)
    {
        _table = typeface.GetTableData(BinaryPrimitives.ReadUInt32BigEndian("GPOS"u8));
        _unitsPerEm = typeface.UnitsPerEm;
        var (features, lookups) = (Word(6), Word(8));
        // Several features may name the same lookup; without Distinct its adjustment would be
        // added more than once.
        _lookups =
        [
            .. Records(features, size: 6)
                .Where(feature => _table.AsSpan(feature).StartsWith("kern"u8))
                .SelectMany(feature => Records(features + Word(feature + 4) + 2, size: 2).Select(Word))
                .Distinct()
                .Select(index => PairSubtables(lookups + Word(lookups + 2 + 2 * index))),
        ];
    }

    /// <summary>As a part of the font size.</summary>
    public float Between(ushort first, ushort second)
    {
        var units = 0;
        foreach (var subtables in _lookups)
        {
            foreach (var subtable in subtables)
            {
                // Null passes the pair on to the next subtable, while an adjustment of 0 is an
                // answer and ends the lookup.
                if (Adjustment(subtable, first, second) is not { } adjustment) continue;
                units += adjustment;
                break;
            }
        }

        return units / _unitsPerEm;
    }

    private int[] PairSubtables(int lookup)
    {
        var subtables = Records(lookup + 4, size: 2).Select(record => lookup + Word(record));
        // An extension subtable only points to the real one, by a 32-bit offset counted from
        // itself.
        return Word(lookup) switch
        {
            PairLookup => [.. subtables],
            ExtensionLookup =>
                [.. subtables.Where(at => Word(at + 2) == PairLookup).Select(at => at + (Word(at + 4) << 16 | Word(at + 6)))],
            _ => [],
        };
    }

    /// <summary>A subtable lists pairs either glyph by glyph (format 1) or as a matrix of classes (format 2).</summary>
    private int? Adjustment(int subtable, int first, int second)
    {
        var (firstFields, secondFields) = ((uint)Word(subtable + 4), (uint)Word(subtable + 6));
        if ((firstFields & AdvanceField) == 0 || CoverageIndex(subtable + Word(subtable + 2), first) is not { } index) return null;
        var size = 2 * (BitOperations.PopCount(firstFields) + BitOperations.PopCount(secondFields));
        // Each set bit stands for one two-byte field, stored in bit order. With fields 0x5, one
        // field precedes the advance, which therefore lies 2 bytes in.
        var advance = 2 * BitOperations.PopCount(firstFields & (AdvanceField - 1));

        if (Word(subtable) == 1)
        {
            var pair = Search(subtable + Word(subtable + 10 + 2 * index), 2 + size, second, lastAt: 0);
            // The cast restores the sign: 0xFFCE is -50, not 65486.
            return pair is { } found ? (short)Word(found + 2 + advance) : null;
        }

        // The matrix is stored row by row. With 3 columns and 2-byte cells, row 2, column 1 is
        // cell 7, 14 bytes in.
        var (row, column) = (ClassOf(subtable + Word(subtable + 8), first), ClassOf(subtable + Word(subtable + 10), second));
        return (short)Word(subtable + 16 + (row * Word(subtable + 14) + column) * size + advance);
    }

    /// <summary>
    /// Gives the glyph's rank among those covered, or null. In a range from 40 whose first rank is
    /// 5, glyph 42 has rank 7.
    /// </summary>
    private int? CoverageIndex(int coverage, int glyph) => Word(coverage) == 1
        ? (Search(coverage + 2, size: 2, glyph, lastAt: 0) - coverage - 4) / 2
        : Search(coverage + 2, size: 6, glyph, lastAt: 2) is { } range ? Word(range + 4) + glyph - Word(range) : null;

    /// <summary>
    /// A glyph that is not listed belongs to class 0, so this always has an answer.
    /// </summary>
    private int ClassOf(int classes, int glyph) => Word(classes) == 1
        ? glyph - Word(classes + 2) is >= 0 and var index && index < Word(classes + 4) ? Word(classes + 6 + 2 * index) : 0
        : Search(classes + 2, size: 6, glyph, lastAt: 2) is { } range ? Word(range + 4) : 0;

    /// <summary>Finds, in a counted and sorted list, the record whose range of glyphs holds <paramref name="glyph"/>.</summary>
    private int? Search(int list, int size, int glyph, int lastAt)
    {
        // The candidates are low up to, but not including, high, so an empty list falls straight
        // through to null.
        for (var (low, high) = (0, Word(list)); low < high;)
        {
            var middle = (low + high) / 2;
            var record = list + 2 + middle * size;
            if (glyph < Word(record)) high = middle;
            else if (glyph > Word(record + lastAt)) low = middle + 1;
            else return record;
        }

        return null;
    }

    /// <summary>Where each record of a counted list starts.</summary>
    private IEnumerable<int> Records(int list, int size) => Enumerable.Range(0, Word(list)).Select(index => list + 2 + index * size);

    private int Word(int at) => BinaryPrimitives.ReadUInt16BigEndian(_table.AsSpan(at));
}

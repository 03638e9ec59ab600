using System.Runtime.CompilerServices;

namespace Sudoku.Workbench.Banks.Solving;

/// <summary>A puzzle being solved: the digits placed so far and the candidates of each blank. Digits count from zero.</summary>
public sealed class Grid
{
    public const char Blank = '.';

    PerCell<char> _text;
    PerCell<Nine> _candidates;

    /// <param name="givens">Cells row by row, as "1" to "9" or <see cref="Blank"/>; those left out are blank.</param>
    public Grid(ReadOnlySpan<char> givens = default)
    {
        ((Span<char>)_text).Fill(Blank);
        ((Span<Nine>)_candidates).Fill(Nine.All);
        for (var cell = 0; cell < givens.Length; cell++)
        {
            if (givens[cell] != Blank)
                Place(cell, givens[cell] - '1');
        }
    }

    public bool IsFull => !((ReadOnlySpan<char>)_text).Contains(Blank);

    /// <summary>The cell's candidates; none once it is filled.</summary>
    public Nine this[int cell] => _candidates[cell];

    public bool IsBlank(int cell) => _text[cell] == Blank;

    public Nine CandidatesIn(ReadOnlySpan<int> cells)
    {
        var union = Nine.None;
        foreach (var cell in cells)
            union |= _candidates[cell];
        return union;
    }

    public void Place(int cell, int digit)
    {
        _text[cell] = (char)('1' + digit);
        _candidates[cell] = Nine.None;
        foreach (var peer in Geometry.Peers[cell])
            _candidates[peer] -= Nine.Of(digit);
    }

    /// <summary>Strikes the digits out of the cell, and tells whether any of them was there.</summary>
    public bool Eliminate(int cell, Nine digits)
    {
        var struck = _candidates[cell] & digits;
        _candidates[cell] -= digits;
        return !struck.IsEmpty;
    }

    public Grid Clone() => (Grid)MemberwiseClone();

    public override string ToString() => new(_text);

    [InlineArray(Geometry.CellCount)]
    struct PerCell<T>
    {
        T _first;
    }
}

namespace Sudoku.Engine.Drawing;

/// <summary>One character of a laid-out text.</summary>
public struct Glyph
{
    /// <summary>The Unicode code point.</summary>
    public int Character { get; internal init; }

    /// <summary>Where the character stands in the text's string.</summary>
    public int Index { get; internal init; }

    public int Line { get; internal set; }

    /// <summary>The centre of the glyph's quad: x right and y down from the top-left corner of the text's box.</summary>
    public Vector2 Center { get; set; }

    /// <summary>The width of the quad, as a part of the font size.</summary>
    public float Advance { get; internal init; }

    internal Face? Face { get; init; }

    internal ushort Id { get; init; }

    /// <summary>The glyph's own advance, which is less than <see cref="Advance"/> for a narrow digit in a tabular slot.</summary>
    internal float Width { get; init; }

    internal Color? Color { get; init; }

    internal readonly bool IsBlank => Character is ' ' or '\n' or '\u3000';
}

/// <summary>A component that moves the glyphs of the text on its object, each time that text has been laid out.</summary>
public interface IGlyphEffect
{
    void Move(Text text, Span<Glyph> glyphs);
}

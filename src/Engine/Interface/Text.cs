namespace Sudoku.Engine.Interface;

/// <summary>A text that keeps to its box: it wraps, and then it shrinks. It may hold <see cref="Markup"/>.</summary>
public partial class Text : Graphic
{
    public string Value { get; set => Reshape(Set(ref field, value)); } = "";

    public FontWeight Weight { get; set => Reshape(Set(ref field, value)); } = FontWeight.Regular;

    /// <summary>Off for what a person has typed.</summary>
    public bool ReadsMarkup { get; set => Reshape(Set(ref field, value)); } = true;

    /// <summary>Gives all digits one width, so that a clock or a counter does not jitter.</summary>
    public bool TabularDigits { get; set => Reshape(Set(ref field, value)); }

    public float FontSize { get; set => Rearrange(Set(ref field, value)); } = 40;

    /// <summary>The height of a line, in font sizes.</summary>
    public float LineSpacing { get; set => Rearrange(Set(ref field, value)); } = 1.35f;

    public Alignment Alignment { get; set => Rearrange(Set(ref field, value)); } = Alignment.Center;

    public bool Wraps { get; set => Rearrange(Set(ref field, value)); } = true;

    /// <summary>The least part of <see cref="FontSize"/> that the text shrinks to; 1 keeps it from shrinking.</summary>
    public float MinScale { get; set => Rearrange(Set(ref field, value)); } = 0.7f;

    /// <summary>The width of the widest line at full size, without wrapping.</summary>
    public float PreferredWidth => LineBreaker.Break(Shaped, float.PositiveInfinity).Width * FontSize;

    /// <summary>The size at which the text is drawn, once shrunk.</summary>
    public float FittedFontSize => Arranged(Transform.Size).FontSize;

    /// <summary>Whether the text, shrunk as far as it may be, still leaves its box or has a word split.</summary>
    public bool Overflows => Arranged(Transform.Size).Overflows;

    /// <summary>Whether some character has a glyph in no font on this machine.</summary>
    public bool HasMissingGlyphs => Array.Exists(Shaped, glyph => glyph is { Id: 0, Face: not null });

    /// <summary>The glyphs as they lie in the box.</summary>
    public ReadOnlySpan<Glyph> Glyphs => Arranged(Transform.Size).Glyphs;

    /// <summary>The height of the text at full size in a box of that width.</summary>
    public float PreferredHeight(float width) => LineBreaker.Break(Shaped, WrapWidth(width, FontSize)).Lines * FontSize * LineSpacing;

    /// <summary>Has the glyphs placed again, for an <see cref="IGlyphEffect"/> whose settings have changed.</summary>
    public void Rearrange()
    {
        Rearrange(true);
        Redraw();
    }
}

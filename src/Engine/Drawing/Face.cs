using SkiaSharp;

namespace Sudoku.Engine.Drawing;

/// <summary>One typeface, with the glyphs that have been looked up in it.</summary>
/// <param name="kerning">Left out for the system's faces, whose tables are large and whose characters are mostly square.</param>
internal sealed class Face(SKTypeface typeface, Kerning? kerning = null)
{
    private const float MeasuringSize = 64;

    private readonly Dictionary<int, (ushort Id, float Advance)> _glyphs = [];
    private readonly SKFont _font = new(typeface) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    public bool Has(int character) => Glyph(character).Id != 0;

    /// <summary>The character's glyph, and its advance as a part of the font size.</summary>
    public (ushort Id, float Advance) Glyph(int character)
    {
        if (_glyphs.TryGetValue(character, out var glyph)) return glyph;
        var id = _font.GetGlyph(character);
        return _glyphs[character] = (id, At(MeasuringSize).MeasureText([id]) / MeasuringSize);
    }

    /// <summary>What to add to the advance of the first of two glyphs, as a part of the font size.</summary>
    public float Kern(ushort first, ushort second) => kerning?.Between(first, second) ?? 0;

    /// <summary>The face's one font object, set to a size until the next call.</summary>
    public SKFont At(float size)
    {
        _font.Size = size;
        return _font;
    }
}

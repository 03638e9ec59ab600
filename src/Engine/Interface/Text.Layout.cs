using SkiaSharp;

namespace Sudoku.Engine.Interface;

public partial class Text
{
    private const float ShrinkStep = 0.025f;

    private readonly List<GlyphRun> _runs = [];
    private Glyph[]? _shaped;
    private Arrangement? _arrangement;

    private Glyph[] Shaped => _shaped ??= Shaper.Shape(Value, Weight, ReadsMarkup, TabularDigits);

    protected internal override Rect Extent(Vector2 size) => Value.Length == 0 ? default : Arranged(size).Extent;

    protected internal override void Draw(Painter painter, Vector2 size)
    {
        var arrangement = Arranged(size);
        if (_runs.Count == 0) GlyphRun.Build(arrangement.Glyphs, arrangement.FontSize, _runs);
        foreach (var run in _runs) painter.Draw(run.Blob, run.Color?.Faded(Color.A) ?? Color);
    }

    /// <summary>The texts that are drawn with this one, when it is the first of them.</summary>
    internal TextBatch? Batch { get; set; }

    /// <summary>Whether the text is all in its own colour, with no part of it marked in another.</summary>
    internal bool IsInOneColour(Vector2 size)
    {
        foreach (ref readonly var glyph in Arranged(size).Glyphs.AsSpan())
            if (glyph.Color is not null) return false;
        return true;
    }

    /// <summary>The glyphs' arrangement in a box of that size: another object once they lie otherwise.</summary>
    internal object LayoutIn(Vector2 size) => Arranged(size);

    /// <summary>Adds the glyphs, as they lie in a box of that size, to a blob in a drawing space that is moved by the offset.</summary>
    internal void AddGlyphs(SKTextBlobBuilder builder, Vector2 size, Vector2 offset)
    {
        var arrangement = Arranged(size);
        GlyphRun.AddAll(builder, arrangement.Glyphs, arrangement.FontSize, offset);
    }

    protected override void OnDestroy()
    {
        Rearrange(true);
        Batch?.Dispose();
        Batch = null;
    }

    private void Reshape(bool changed)
    {
        if (changed) _shaped = null;
        Rearrange(changed);
    }

    private void Rearrange(bool changed)
    {
        if (!changed) return;
        _arrangement = null;
        foreach (var run in _runs) run.Blob.Dispose();
        _runs.Clear();
    }

    private float WrapWidth(float width, float fontSize) => Wraps ? width / fontSize : float.PositiveInfinity;

    private Arrangement Arranged(Vector2 box)
    {
        if (_arrangement?.Box == box) return _arrangement;
        Rearrange(true);

        Glyph[] glyphs = [.. Shaped];
        var (fontSize, lines, overflows) = Fit(glyphs, box);
        PlaceLines(glyphs, box, fontSize, lines);
        foreach (var component in Owner.ComponentSpan)
            if (component is IGlyphEffect effect && component.Enabled) effect.Move(this, glyphs);

        Rect extent = default;
        foreach (var glyph in glyphs) extent = extent.Union(new Rect(glyph.Center, Vector2.Zero).Inflate(fontSize * 0.75f));
        return _arrangement = new Arrangement(box, glyphs, fontSize, overflows, extent);
    }

    /// <summary>Finds the largest size at which the lines fit. One line always fits in height: it is centred on its capitals.</summary>
    private (float FontSize, int Lines, bool Overflows) Fit(Span<Glyph> glyphs, Vector2 box)
    {
        const float slack = 0.5f;
        for (var scale = 1f; ; scale = MathF.Max(MinScale, scale - ShrinkStep))
        {
            var fontSize = FontSize * scale;
            var (lines, width, splitsWord) = LineBreaker.Break(glyphs, WrapWidth(box.X, fontSize));
            var fits = !splitsWord && width * fontSize <= box.X + slack && (lines == 1 || lines * fontSize * LineSpacing <= box.Y + slack);
            if (fits || scale <= MinScale) return (fontSize, lines, !fits);
        }
    }

    private void PlaceLines(Span<Glyph> glyphs, Vector2 box, float fontSize, int lines)
    {
        var lineHeight = fontSize * LineSpacing;
        var top = (box.Y - lines * lineHeight) * (1 - Alignment.Fraction.Y);
        while (!glyphs.IsEmpty)
        {
            var length = 1;
            while (length < glyphs.Length && glyphs[length].Line == glyphs[0].Line) length++;
            var pen = (box.X - LineBreaker.ApparentWidth(glyphs[..length]) * fontSize) * Alignment.Fraction.X;
            foreach (ref var glyph in glyphs[..length])
            {
                glyph.Center = new Vector2(pen + glyph.Advance * fontSize / 2, top + (glyph.Line + 0.5f) * lineHeight);
                pen += glyph.Advance * fontSize;
            }

            glyphs = glyphs[length..];
        }
    }

    private sealed record Arrangement(Vector2 Box, Glyph[] Glyphs, float FontSize, bool Overflows, Rect Extent);
}

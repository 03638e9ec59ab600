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

    protected override void OnDestroy() => Rearrange(true);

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

using SkiaSharp;

namespace Sudoku.Engine.Drawing;

/// <summary>Draws one graphic at a time, in the graphic's own units with y down from its top-left corner.</summary>
public sealed class Painter : IDisposable
{
    private static readonly Vector3 Luminance = new(0.299f, 0.587f, 0.114f);

    private readonly SKPaint _paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    private Matrix3x2 _toPixels;
    private float _opacity;
    private bool _grey;

    internal Painter() { }

    private SKCanvas Canvas { get => field ?? throw new InvalidOperationException("Nothing is being painted."); set; }

    private bool IsUpright => _toPixels is { M12: 0, M21: 0 };

    /// <summary>Fills or strokes a box. An upright box keeps to whole pixels, so edges are crisp and neighbours leave no seam.</summary>
    /// <param name="stroke">The width of an outline drawn inside the box; 0 fills it.</param>
    public void Box(Rect box, Color color, float radius = 0, float stroke = 0)
    {
        if (box.IsEmpty) return;
        if (IsUpright)
        {
            var scale = MathF.Abs(_toPixels.M11);
            (box, radius) = (SnapToPixels(box.Transformed(_toPixels), keepSize: radius > 0), radius * scale);
            if (stroke > 0) stroke = MathF.Max(1, Round(stroke * scale));
            Canvas.ResetMatrix();
        }
        else
        {
            Canvas.SetMatrix(ToSkia(_toPixels));
        }

        box = box.Inflate(-stroke / 2);
        radius = Math.Clamp(radius - stroke / 2, 0, MathF.Max(0, MathF.Min(box.Width, box.Height) / 2));
        var paint = Paint(color, stroke);

        // A square box on whole pixels has no edge to smooth, and fills quicker without.
        if (IsUpright && radius == 0 && stroke == 0)
        {
            paint.IsAntialias = false;
            Canvas.DrawRect(ToSkia(box), paint);
            paint.IsAntialias = true;
        }
        else
        {
            Canvas.DrawRoundRect(ToSkia(box), radius, radius, paint);
        }
    }

    /// <summary>Strokes part of the ring inside a box, clockwise from the top.</summary>
    public void Arc(Rect box, float part, Color color, float stroke)
    {
        Canvas.SetMatrix(ToSkia(_toPixels));
        Canvas.DrawArc(ToSkia(box.Inflate(-stroke / 2)), -90, 360 * part, useCenter: false, Paint(color, stroke));
    }

    /// <summary>Draws a sprite stretched over a box.</summary>
    /// <param name="cache">Keeps the sprite's pixels, for a sprite that is drawn alike from frame to frame.</param>
    public void Draw(Sprite sprite, Rect box, Color tint, SpriteCache? cache = null)
    {
        var toPixels = Matrix3x2.CreateScale(box.Size / sprite.Size) * Matrix3x2.CreateTranslation(box.Min) * _toPixels;
        if (cache is not null && toPixels is { M12: 0, M21: 0, M11: > 0, M22: > 0 }
            && cache.TryDraw(Canvas, this, sprite, toPixels, tint, _opacity, _grey)) return;
        Canvas.SetMatrix(ToSkia(toPixels));
        DrawShapes(Canvas, sprite, tint);
    }

    public void Draw(Picture picture, Rect box, Color tint)
    {
        var shade = tint with { A = 1 };
        using var filter = shade == Color.White ? null : SKColorFilter.CreateBlendMode(shade.ToSkia(), SKBlendMode.Modulate);
        _paint.ColorFilter = filter;
        Canvas.SetMatrix(ToSkia(_toPixels));
        Canvas.DrawImage(picture.Image, ToSkia(box), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear),
            Paint(Color.White.Faded(tint.A)));
        _paint.ColorFilter = null;
    }

    void IDisposable.Dispose() => _paint.Dispose();

    /// <summary>Fills the sprite's shapes on a canvas whose matrix is set to the sprite's sheet.</summary>
    internal void DrawShapes(SKCanvas canvas, Sprite sprite, Color tint)
    {
        // Overlapping shapes must fade as one piece, or each would show through the next.
        var opacity = tint.A * _opacity;
        var layered = opacity < 1 && sprite.Shapes.Count > 1;
        if (layered) canvas.SaveLayer(ToSkia(new Rect(Vector2.Zero, sprite.Size)), Paint(Color.White.Faded(tint.A)));
        for (var i = 0; i < sprite.Shapes.Count; i++)
        {
            var shape = sprite.Shapes[i];
            canvas.DrawPath(shape.Area, Paint(shape.Color * (layered ? tint.Faded(1 / opacity) : tint)));
        }

        if (layered) canvas.Restore();
    }

    internal static SKMatrix ToSkia(in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    internal static SKRect ToSkia(Rect rect) => SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height);

    internal void Begin(SKCanvas canvas, in Matrix3x2 toPixels, float opacity, Material? material) =>
        (Canvas, _toPixels, _opacity, _grey) = (canvas, toPixels, opacity, material?.Shader == Shader.Grey);

    /// <summary>Keeps what follows inside a box, until <see cref="EndClip"/>.</summary>
    internal void BeginClip(Rect box)
    {
        Canvas.Save();
        Canvas.SetMatrix(ToSkia(_toPixels));
        Canvas.ClipRect(ToSkia(box));
    }

    internal void EndClip() => Canvas.Restore();

    internal void Draw(SKTextBlob glyphs, Color color)
    {
        Canvas.SetMatrix(ToSkia(_toPixels));
        Canvas.DrawText(glyphs, 0, 0, Paint(color));
    }

    /// <summary>Lines and discs keep their size wherever they lie; tiles keep their shared edges instead.</summary>
    private static Rect SnapToPixels(Rect box, bool keepSize)
    {
        var (x, width) = Snap(box.X, box.Width);
        var (y, height) = Snap(box.Y, box.Height);
        return new Rect(x, y, width, height);

        (float Start, float Length) Snap(float start, float length)
        {
            const float thickestLine = 8;
            if (!keepSize && length > thickestLine) return (Round(start), Round(start + length) - Round(start));
            var whole = MathF.Max(1, Round(length));
            return (Round(start + (length - whole) / 2), whole);
        }
    }

    /// <summary>Halves are common at half scale; the nudge keeps noise from sending two equal measures different ways.</summary>
    private static float Round(float value) => MathF.Floor(value + 0.51f);

    private SKPaint Paint(Color color, float stroke = 0)
    {
        if (_grey && Vector3.Dot(new(color.R, color.G, color.B), Luminance) is var grey) color = new Color(grey, grey, grey, color.A);
        _paint.Color = color.Faded(_opacity).ToSkia();
        _paint.IsStroke = stroke > 0;
        _paint.StrokeWidth = stroke;
        return _paint;
    }
}

using SkiaSharp;

namespace Sudoku.Engine.Drawing;

/// <summary>
/// The pen that a <see cref="Sprite"/> is drawn with: x runs right and y down from the top-left corner, outlines are SVG
/// path data, and strokes are round. A shape is filled unless it is given a stroke width.
/// </summary>
public sealed class Sketch
{
    private readonly List<Shape> _shapes = [];
    private Matrix3x2 _placement = Matrix3x2.Identity;

    private Sketch() { }

    public Sketch Path(string data, Color color, float stroke = 0) =>
        Add(SKPath.ParseSvgPathData(data) ?? throw new ArgumentException($"Not path data: {data}", nameof(data)), color, stroke);

    public Sketch Circle(float x, float y, float radius, Color color, float stroke = 0) =>
        Box(x - radius, y - radius, 2 * radius, 2 * radius, radius, color, stroke);

    public Sketch Box(float x, float y, float width, float height, float radius, Color color, float stroke = 0)
    {
        using var path = new SKPathBuilder();
        path.AddRoundRect(SKRect.Create(x, y, width, height), radius, radius);
        return Add(path.Detach(), color, stroke);
    }

    public Sketch Line(float x1, float y1, float x2, float y2, Color color, float stroke) =>
        Polygon([new(x1, y1), new(x2, y2)], color, stroke);

    public Sketch Polygon(ReadOnlySpan<Vector2> corners, Color color, float stroke = 0)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(corners[0].X, corners[0].Y);
        foreach (var corner in corners[1..]) path.LineTo(corner.X, corner.Y);
        path.Close();
        return Add(path.Detach(), color, stroke);
    }

    /// <summary>Digits or capitals of the packaged typeface, centred on a point.</summary>
    public Sketch Letters(string text, float x, float y, float size, Color color, FontWeight weight = FontWeight.Regular)
    {
        var font = Fonts.Packaged(weight).At(size);
        var origin = new SKPoint(x - font.MeasureText(text) / 2, y + size * Fonts.CapHeight / 2);
        return Add(font.GetTextPath(text, origin), color, 0);
    }

    /// <summary>Draws a group moved, scaled, turned or mirrored.</summary>
    public Sketch Placed(Matrix3x2 placement, Action<Sketch> draw)
    {
        var outer = _placement;
        _placement = placement * outer;
        draw(this);
        _placement = outer;
        return this;
    }

    /// <summary>Draws another sprite with its centre on a point.</summary>
    public Sketch Stamp(Sprite sprite, float x, float y, float width, Color tint)
    {
        var placement = Matrix3x2.CreateTranslation(-sprite.Size / 2) * Matrix3x2.CreateScale(width / sprite.Size.X)
                        * Matrix3x2.CreateTranslation(x, y);
        return Placed(placement, _ =>
        {
            foreach (var shape in sprite.Shapes) Add(new SKPath(shape.Outline), shape.Color * tint, shape.Stroke);
        });
    }

    internal static List<Shape> Record(Action<Sketch> draw)
    {
        var sketch = new Sketch();
        draw(sketch);
        return sketch._shapes;
    }

    private Sketch Add(SKPath outline, Color color, float stroke)
    {
        if (!_placement.IsIdentity) outline.Transform(Painter.ToSkia(_placement));
        var width = stroke * MathF.Sqrt(MathF.Abs(_placement.GetDeterminant()));
        _shapes.Add(new Shape(outline, color, width, width > 0 ? Covered(outline, width) : outline));
        return this;
    }

    /// <summary>What a round pen covers along an outline. Filling it once made saves stroking the outline in every frame.</summary>
    private static SKPath Covered(SKPath outline, float width)
    {
        // Fine enough for curves at many times the sheet's size.
        const float precision = 16;
        using var pen = new SKPaint
        {
            IsStroke = true,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        return pen.GetFillPath(outline, precision) ?? outline;
    }

    /// <param name="Area">What is filled to draw the shape: the outline itself unless it is stroked.</param>
    internal readonly record struct Shape(SKPath Outline, Color Color, float Stroke, SKPath Area);
}

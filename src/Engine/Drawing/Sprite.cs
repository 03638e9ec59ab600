using System.Text;
using SkiaSharp;
using static System.FormattableString;

namespace Sudoku.Engine.Drawing;

/// <summary>
/// A small vector drawing, made on first use and sharp at every size. An image tints it by multiplying, so white shows
/// it in its own colours.
/// </summary>
public sealed class Sprite(float width, float height, Action<Sketch> draw)
{
    /// <summary>The size of the sheet that it is drawn on.</summary>
    public Vector2 Size { get; } = new(width, height);

    /// <summary>The size that <see cref="Image.FitToSprite"/> gives an image; that of the sheet unless set.</summary>
    public Vector2 NaturalSize { get; init; } = new(width, height);

    internal IReadOnlyList<Sketch.Shape> Shapes => field ??= Sketch.Record(draw);

    /// <summary>The drawing as an SVG document the size of its sheet. Each shape is the area that it fills, letters too.</summary>
    public string ToSvg()
    {
        var svg = new StringBuilder(Invariant(
            $"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"{Size.X}\" height=\"{Size.Y}\" viewBox=\"0 0 {Size.X} {Size.Y}\">\n"));
        foreach (var (_, color, _, area) in Shapes)
        {
            if (color.A <= 0) continue;
            svg.Append(Invariant($"<path fill=\"#{color.Hex}\""));
            if (color.A < 1) svg.Append(Invariant($" fill-opacity=\"{color.A:0.###}\""));
            if (area.FillType is SKPathFillType.EvenOdd) svg.Append(" fill-rule=\"evenodd\"");
            svg.Append(Invariant($" d=\"{area.ToSvgPathData()}\"/>\n"));
        }

        return svg.Append("</svg>\n").ToString();
    }
}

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
}

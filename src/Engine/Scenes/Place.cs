namespace Sudoku.Engine.Scenes;

/// <summary>
/// Where a rectangle lies in its parent: two anchors (fractions of the parent, y up) and the offsets of the corners from
/// them. The factories measure as a designer does, inwards from the parent's edges.
/// </summary>
public readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 OffsetMin, Vector2 OffsetMax)
{
    /// <summary>The point that stays put when the rectangle is scaled, turned or resized; its centre unless set.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    public static Place Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    public static Place Fill(float left, float top, float right, float bottom) =>
        new(Vector2.Zero, Vector2.One, new(left, bottom), new(-right, -top));

    /// <summary>Measured from the parent's top-left corner.</summary>
    public static Place At(float x, float y, float width, float height) => Pinned(Alignment.TopLeft, x, -y, width, height);

    public static Place TopRight(float right, float y, float width, float height) =>
        Pinned(Alignment.TopRight, -right, -y, width, height);

    public static Place TopCenter(float y, float width, float height) => Pinned(Alignment.Top, 0, -y, width, height);

    public static Place BottomCenter(float bottom, float width, float height) => Pinned(Alignment.Bottom, 0, bottom, width, height);

    /// <summary>At the left, centred vertically.</summary>
    public static Place Left(float x, float width, float height) => Pinned(Alignment.Left, x, 0, width, height);

    /// <summary>At the right, centred vertically.</summary>
    public static Place Right(float right, float width, float height) => Pinned(Alignment.Right, -right, 0, width, height);

    /// <summary>Centred; also the way to give a size to the child of a layout.</summary>
    public static Place Center(float width, float height, float right = 0, float down = 0) =>
        Pinned(Alignment.Center, right, -down, width, height);

    /// <summary>A band across the parent, measured from its top.</summary>
    public static Place Top(float y, float height, float margin = 0) =>
        new(Vector2.UnitY, Vector2.One, new(margin, -y - height), new(-margin, -y));

    /// <summary>A band across the parent, measured from its bottom.</summary>
    public static Place Bottom(float bottom, float height, float margin = 0) =>
        new(Vector2.Zero, Vector2.UnitX, new(margin, bottom), new(-margin, bottom + height));

    /// <summary>One of <paramref name="count"/> equal columns of the parent.</summary>
    public static Place Column(int index, int count, float margin = 0) =>
        new(new((float)index / count, 0), new((index + 1f) / count, 1), new(margin, 0), new(-margin, 0));

    /// <summary>The same rectangle with its pivot at one of the nine named points.</summary>
    public Place PivotedAt(Alignment point) => this with { Pivot = point.Fraction };

    private static Place Pinned(Alignment point, float x, float y, float width, float height)
    {
        var size = new Vector2(width, height);
        var min = new Vector2(x, y) - size * point.Fraction;
        return new(point.Fraction, point.Fraction, min, min + size);
    }
}

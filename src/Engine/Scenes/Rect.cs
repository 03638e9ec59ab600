namespace Sudoku.Engine.Scenes;

/// <summary>An upright rectangle, given by its corner of least x and y and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y) { }

    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(X + Width, Y + Height);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Min + Size / 2;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    public bool Contains(Vector2 point) => point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;

    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    /// <summary>The common part; all zero when there is none.</summary>
    public Rect Intersect(Rect other) =>
        Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max)) is { IsEmpty: false } common ? common : default;

    public Rect Union(Rect other) =>
        IsEmpty ? other : other.IsEmpty ? this : Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Inflate(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    /// <summary>The upright box around this rectangle once it has been transformed.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        var center = Vector2.Transform(Center, matrix);
        var half = (Vector2.Abs(new(matrix.M11, matrix.M12)) * Width + Vector2.Abs(new(matrix.M21, matrix.M22)) * Height) / 2;
        return Between(center - half, center + half);
    }
}

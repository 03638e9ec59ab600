namespace Sudoku.Engine.Interface;

/// <summary>A graphic with all that its ancestors have decided for it. Two equal items paint the same pixels.</summary>
/// <param name="ToPixels">From the graphic's drawing space (y down from its top-left corner) to window pixels.</param>
/// <param name="Bounds">The window pixels it may paint; empty when it paints none.</param>
internal readonly record struct DisplayItem(
    Graphic Graphic, int Revision, Matrix3x2 ToPixels, Vector2 Size, Rect Bounds, Inheritance Inherited)
{
    public bool IsHitBy(Vector2 pixel) =>
        Graphic.Hittable && Inherited.BlocksPointer && Inherited.Clip.Contains(pixel) && Matrix3x2.Invert(ToPixels, out var toLocal)
        && new Rect(Vector2.Zero, Size).Contains(Vector2.Transform(pixel, toLocal));

    /// <summary>Whether nothing drawn before this item shows anywhere in <paramref name="area"/>.</summary>
    public bool Hides(Rect area) =>
        Graphic.FillsRect && Inherited.Alpha >= 1 && ToPixels is { M12: 0, M21: 0 }
        && new Rect(Vector2.Zero, Size).Transformed(ToPixels).Inflate(0.4f).Intersect(Inherited.Clip).Intersect(area) == area;
}

/// <summary>What an object hands down to those under it.</summary>
/// <param name="Clip">In window pixels.</param>
internal readonly record struct Inheritance(float Alpha, Rect Clip, (int Layer, int Order) Sorting, bool BlocksPointer, bool Interactable);

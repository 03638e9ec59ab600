namespace Sudoku.Engine.Interface;

/// <summary>Shows a bitmap stretched over its rectangle, tinted by its colour.</summary>
public class PictureBox : Graphic
{
    public PictureBox() => Hittable = true;

    public Picture? Picture { get; set => Set(ref field, value); }

    /// <summary>Fits the picture inside the rectangle instead of stretching it.</summary>
    public bool KeepsShape { get; set => Set(ref field, value); }

    protected internal override void Draw(Painter painter, Vector2 size)
    {
        if (Picture is null) return;
        var natural = new Vector2(Picture.Width, Picture.Height);
        var shown = KeepsShape ? natural * MathF.Min(size.X / natural.X, size.Y / natural.Y) : size;
        painter.Draw(Picture, new Rect((size - shown) / 2, shown), Color);
    }
}

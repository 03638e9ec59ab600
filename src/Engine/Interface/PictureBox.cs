namespace Sudoku.Engine.Interface;

/// <summary>Shows a bitmap stretched over its rectangle, tinted by its colour.</summary>
public class PictureBox : Graphic
{
    public PictureBox() => Hittable = true;

    public Picture? Picture { get; set => Set(ref field, value); }

    protected internal override void Draw(Painter painter, Vector2 size)
    {
        if (Picture is not null) painter.Draw(Picture, new Rect(Vector2.Zero, size), Color);
    }
}

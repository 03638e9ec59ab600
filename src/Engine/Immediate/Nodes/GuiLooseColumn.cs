namespace Sudoku.Engine.Immediate;

/// <summary>The controls that are drawn outside any window: a column in the top-left corner.</summary>
internal sealed class GuiLooseColumn() : GuiGroup("Controls", axis: 1)
{
    public Matrix3x2 Matrix { get; set; } = Matrix3x2.Identity;

    public override void Settle()
    {
        base.Settle();
        Project(new Rect(new Vector2(GuiSkin.Inset), ContentSize), Matrix);
        ArrangeNodes(new Rect(Vector2.Zero, ContentSize));
    }
}

namespace Sudoku.Engine.Immediate;

/// <summary>A text, and the base of the controls that carry one.</summary>
internal class GuiLabel : GuiNode
{
    private readonly Vector2 _margin;

    public GuiLabel() : this(Alignment.Left, Vector2.Zero) { }

    /// <param name="margin">The room that it would like on each side of the text.</param>
    protected GuiLabel(Alignment alignment, Vector2 margin) : base("Label")
    {
        _margin = margin;
        var least = alignment == Alignment.Center ? GuiSkin.Gap : margin.X;
        Text = Object.Child("Text", Place.Fill(least, 0, least, 0)).Add(GuiSkin.NewText(alignment));
    }

    protected static Vector2 ControlMargin => new(GuiSkin.Inset, GuiSkin.Gap);

    protected Text Text { get; }

    protected override Vector2 Natural =>
        new Vector2(Text.PreferredWidth, Text.PreferredHeight(float.PositiveInfinity)) + 2 * _margin;

    public void Show(string text) => Object.Name = Text.Value = text;
}

/*
 * Stacks its nodes in a content object that a ScrollView moves, and takes spare room along each
 * axis that the caller has not fixed.
 */
namespace Sudoku.Engine.Immediate;

internal sealed class GuiScrollArea : GuiGroup
{
    private readonly ScrollView _view;
    private Vector2 _lastAnswer;

    public GuiScrollArea() : base("ScrollArea", axis: 1)
    {
        Object.Add(GuiSkin.NewBox(GuiSkin.Well));
        Holder = Object.Child("Content", At(default));
        _view = Object.Add(new ScrollView { Content = Holder.Transform });
    }

    public override bool Shrinks => true;

    protected override SceneObject Holder { get; }

    protected override Vector2 Natural => ContentSize + new Vector2(2 * GuiSkin.Gap);

    public override bool Grows(int axis) => !IsFixed(axis);

    /// <summary>Scrolls to the caller's position if the caller has changed it, and answers where the area is.</summary>
    public Vector2 Exchange(Vector2 position)
    {
        // Compared with the last answer, not the live offset, so a caller that merely hands back
        // what it got does not undo later scrolling.
        if (position != _lastAnswer) _view.Offset = position;
        return _lastAnswer = _view.Offset;
    }

    public override void Arrange(Rect rect)
    {
        Object.Transform.MoveTo(At(rect));
        // The content takes the area's width but keeps its natural height, even beyond the area's.
        Holder.Transform.Size = Natural with { X = rect.Width };
        ArrangeNodes(new Rect(Vector2.Zero, Holder.Transform.Size).Inflate(-GuiSkin.Gap));
    }
}

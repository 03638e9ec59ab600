namespace Tarvo.Ravex;

/// <summary>Nudges a button. The hover and pressed values are offsets from its rest position.</summary>
public sealed class UIButtonOffset : ButtonFeedback<Vector3>
{
    private Vector3 mPos;

    public UIButtonOffset() => pressed = new Vector3(2, -2, 0);

    /// <summary>
    /// The position is read as the tweener will write it; else a button with off-centre anchors would leap away.
    /// </summary>
    protected override Vector3 Current
    {
        get => IsAnchored ? new Vector3(Target.AnchoredPosition, 0) : Target.LocalPosition;
        set
        {
            if (IsAnchored) Target.AnchoredPosition = value.AsVector2();
            else Target.LocalPosition = value;
        }
    }

    protected override ref Vector3 Rest => ref mPos;

    protected override UITweener? Tweener => Target.Owner.Get<TweenPosition>();

    private bool IsAnchored => Tweener is not TweenPosition { notUGUI: true };

    protected override Vector3 ValueFor(Vector3 setting) => mPos + setting;

    protected override UITweener Begin(Vector3 end) => TweenPosition.Begin(Target.Owner, duration, end);
}

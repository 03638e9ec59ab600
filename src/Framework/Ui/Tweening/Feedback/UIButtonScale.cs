namespace Tarvo.Ravex;

/// <summary>Shrinks a button while it is pressed. The hover and pressed values are absolute scales.</summary>
public sealed class UIButtonScale : ButtonFeedback<Vector3>
{
    private Vector3 mScale;

    public UIButtonScale() => (hover, pressed, duration) = (Vector3.One, new Vector3(0.95f), 0.1f);

    protected override Vector3 Current { get => Target.LocalScale; set => Target.LocalScale = value; }

    protected override ref Vector3 Rest => ref mScale;

    protected override UITweener? Tweener => Target.Owner.Get<TweenScale>();

    protected override Vector3 ValueFor(Vector3 setting) => setting;

    protected override UITweener Begin(Vector3 end) => TweenScale.Begin(Target.Owner, duration, end);
}

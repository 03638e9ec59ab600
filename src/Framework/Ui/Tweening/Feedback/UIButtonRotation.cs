namespace Tarvo.Ravex;

/// <summary>Tilts a button. The hover and pressed values are Euler angles, applied on top of its rest rotation.</summary>
public sealed class UIButtonRotation : ButtonFeedback<Quaternion>
{
    private Quaternion mRot;

    protected override Quaternion Current { get => Target.LocalRotation; set => Target.LocalRotation = value; }

    protected override ref Quaternion Rest => ref mRot;

    protected override UITweener? Tweener => Target.Owner.Get<TweenRotation>();

    protected override Quaternion ValueFor(Vector3 setting) => mRot * Euler.ToRotation(setting);

    protected override UITweener Begin(Quaternion end) => TweenRotation.Begin(Target.Owner, duration, end);
}

namespace Tarvo.Ravex;

/// <summary>Carries its object's position, scale and rotation from those of one transform to those of another.</summary>
public sealed class TweenTransform : UITweener
{
    /// <summary>Without one, the tween starts from where the object was at its first step.</summary>
    public Transform? from;

    public Transform? to;

    /// <summary>Puts the object under <see cref="to"/> at the end.</summary>
    public bool parentWhenFinished;

    private Pose? _origin;

    public static TweenTransform Begin(SceneObject target, float duration, Transform to) => Begin(target, duration, null, to);

    public static TweenTransform Begin(SceneObject target, float duration, Transform? from, Transform to)
    {
        var tweener = Begin<TweenTransform>(target, duration);
        (tweener.from, tweener.to, tweener._origin) = (from, to, null);
        tweener.FinishIfInstant();
        return tweener;
    }

    protected override void OnUpdate(float factor, bool isFinished)
    {
        if (to is null) return;
        _origin ??= Pose.Of(Transform);
        var start = from is null ? _origin.Value : Pose.Of(from);
        Transform.Position = Vector3.Lerp(start.Position, to.Position, factor);
        Transform.LocalScale = Vector3.Lerp(start.Scale, to.LocalScale, factor);
        Transform.Rotation = Quaternion.Slerp(start.Rotation, to.Rotation, factor);
        if (parentWhenFinished && isFinished) Owner.SetParent(to.Owner, keepWorldPlacement: true);
    }

    private readonly record struct Pose(Vector3 Position, Vector3 Scale, Quaternion Rotation)
    {
        public static Pose Of(Transform transform) => new(transform.Position, transform.LocalScale, transform.Rotation);
    }
}

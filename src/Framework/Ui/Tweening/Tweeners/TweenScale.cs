/*
 * Tweens the local scale linearly from its present value to a given one.
 */
namespace Tarvo.Ravex;

public sealed class TweenScale : ValueTweener<Vector3>
{
    /// <summary>
    /// Unlike zero ends, these leave an unconfigured tweener holding normal size.
    /// </summary>
    public TweenScale() => from = to = Vector3.One;

    public override Vector3 value { get => Transform.LocalScale; set => Transform.LocalScale = value; }

    public static TweenScale Begin(SceneObject target, float duration, Vector3 scale) =>
        BeginTowards<TweenScale>(target, duration, scale);

    protected override Vector3 Blend(float factor) => Vector3.Lerp(from, to, factor);
}

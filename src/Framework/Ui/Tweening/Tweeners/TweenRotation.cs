/*
 * Blends Euler angles linearly and writes them back as a quaternion, to the world or the local
 * rotation. Begin sets both ends on a reused or added tweener, and the inherited steps then call
 * OnUpdate.
 */
namespace Tarvo.Ravex;

/// <summary>Turns its object between two sets of Euler angles, in degrees, each angle on its own.</summary>
public sealed class TweenRotation : UITweener
{
    public Vector3 from;
    public Vector3 to;
    public bool worldSpace;

    public Quaternion value
    {
        get => worldSpace ? Transform.Rotation : Transform.LocalRotation;
        set
        {
            if (worldSpace) Transform.Rotation = value;
            else Transform.LocalRotation = value;
        }
    }

    public static TweenRotation Begin(SceneObject target, float duration, Quaternion rot, bool isWorldSpace = false)
    {
        var tweener = Begin<TweenRotation>(target, duration);
        (tweener.worldSpace, tweener.to) = (isWorldSpace, Euler.FromRotation(rot));
        // Reads the start through value, so worldSpace must be set by now.
        tweener.SetStartToCurrentValue();
        tweener.FinishIfInstant();
        return tweener;
    }

    public override void SetStartToCurrentValue() => from = Euler.FromRotation(value);

    public override void SetEndToCurrentValue() => to = Euler.FromRotation(value);

    /// <summary>
    /// The clamp keeps a curve from overshooting the ends. Angles take no short way round: 350 to
    /// 10 passes 180 halfway.
    /// </summary>
    protected override void OnUpdate(float factor, bool isFinished) =>
        value = Euler.ToRotation(Vector3.Lerp(from, to, Math.Clamp(factor, 0, 1)));
}

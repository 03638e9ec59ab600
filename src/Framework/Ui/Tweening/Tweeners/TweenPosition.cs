namespace Tarvo.Ravex;

/// <summary>Moves its object: by its anchored position, unless one of the switches says otherwise.</summary>
public sealed class TweenPosition : ValueTweener<Vector3>
{
    public bool worldSpace;

    /// <summary>Drives the local position.</summary>
    public bool notUGUI;

    public override Vector3 value
    {
        get => worldSpace ? Transform.Position : notUGUI ? Transform.LocalPosition : new(Transform.AnchoredPosition, 0);
        set
        {
            if (worldSpace) Transform.Position = value;
            else if (notUGUI) Transform.LocalPosition = value;
            else Transform.AnchoredPosition = value.AsVector2();
        }
    }

    public static TweenPosition Begin(SceneObject target, float duration, Vector3 pos, bool isWorldSpace = false) =>
        BeginTowards<TweenPosition>(target, duration, pos, tweener => tweener.worldSpace = isWorldSpace);

    protected override Vector3 Blend(float factor) => Vector3.Lerp(from, to, factor);
}

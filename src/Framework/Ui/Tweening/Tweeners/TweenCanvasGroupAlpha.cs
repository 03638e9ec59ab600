namespace Tarvo.Ravex;

/// <summary>Fades the canvas group on or under its object, adding one when there is none.</summary>
public sealed class TweenCanvasGroupAlpha : NumberTweener
{
    public override float value { get => Group.Alpha; set => Group.Alpha = value; }

    private CanvasGroup Group => field ??= Owner.GetInChildren<CanvasGroup>() ?? Owner.Add<CanvasGroup>();

    public static TweenCanvasGroupAlpha Begin(SceneObject target, float duration, float alpha) =>
        BeginTowards<TweenCanvasGroupAlpha>(target, duration, alpha);
}

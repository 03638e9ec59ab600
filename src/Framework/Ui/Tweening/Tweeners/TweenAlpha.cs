namespace Tarvo.Ravex;

/// <summary>Fades the graphic on its object, or else the first one under it.</summary>
public sealed class TweenAlpha : NumberTweener
{
    /// <summary>Switches the graphic off while it is fully transparent.</summary>
    public bool AutoDisableByAlpha;

    public override float value
    {
        get => Graphic?.Color.A ?? 0;
        set
        {
            Graphic?.Color = Graphic.Color with { A = value };
            if (AutoDisableByAlpha) Graphic?.Enabled = value > 0;
        }
    }

    private Graphic? Graphic => field ??= Owner.GetInChildren<Graphic>();

    public static TweenAlpha Begin(SceneObject target, float duration, float alpha) =>
        BeginTowards<TweenAlpha>(target, duration, alpha);
}

namespace Tarvo.Ravex;

/// <summary>
/// Colours the graphic, the material and the light on its object; with none of them, the first graphic under it.
/// </summary>
public sealed class TweenColor : ValueTweener<Color>
{
    /// <summary>A light whose channels add up to no more than this is switched off.</summary>
    private const float Dark = 0.01f;

    public TweenColor() => from = to = Color.White;

    public override Color value
    {
        get => Graphic?.Color ?? Light?.Color ?? Material?.Color ?? Color.Black;
        set
        {
            Graphic?.Color = value;
            Material?.Color = value;
            Light?.Color = value;
            Light?.Enabled = value.R + value.G + value.B > Dark;
        }
    }

    private Graphic? Graphic =>
        field ??= Light is null && Material is null ? Owner.GetInChildren<Graphic>() : Owner.Get<Graphic>();

    private Material? Material => Owner.Get<Renderer>()?.Material;

    private Light? Light => Owner.Get<Light>();

    public static TweenColor Begin(SceneObject target, float duration, Color color) =>
        BeginTowards<TweenColor>(target, duration, color);

    protected override Color Blend(float factor) => Color.Lerp(from, to, factor);
}

namespace Tarvo.Ravex;

/// <summary>Fills the slider on its object; beyond 1 it starts again from empty, like a bar of experience.</summary>
public sealed class TweenSlider : NumberTweener
{
    /// <summary>Shows exactly 1 as empty rather than as full.</summary>
    public bool NeedCarry;

    public override float value
    {
        get => Slider?.Value ?? 0;
        set => Slider?.Value = value > 1 || (NeedCarry && value == 1) ? value % 1 : value;
    }

    private Slider? Slider => Driven<Slider>("Slider null");

    public static TweenSlider Begin(Slider slider, float duration, float delay, float from, float to) =>
        BeginBetween<TweenSlider>(slider.Owner, duration, delay, from, to);
}

namespace Tarvo.Ravex;

/// <summary>Counts from one number to another in the text on its object.</summary>
public sealed class TweenText : NumberTweener
{
    private const string PlainDecimal = "0.###############";

    /// <summary>The most decimals that are shown.</summary>
    public int digits;

    public override float value
    {
        get;
        set
        {
            field = value;
            var rounded = Math.Round((double)value, digits);
            Driven<Text>("Text null")?.Value = rounded == 0 ? "0" : rounded.ToString(PlainDecimal);
        }
    }

    public static TweenText Begin(Text text, float duration, float delay, float from, float to) =>
        BeginBetween<TweenText>(text.Owner, duration, delay, from, to);
}

namespace Tarvo.Ravex;

/// <summary>
/// A smooth curve through keys given in order of time. Beyond its ends it goes straight on, so an ease that overshoots
/// still does.
/// </summary>
public sealed class AnimationCurve(params CurveKey[] keys)
{
    /// <summary>Rises evenly from (0, 0) to (1, 1).</summary>
    public static AnimationCurve Linear { get; } = new(new CurveKey(0, 0, OutTangent: 1), new CurveKey(1, 1, InTangent: 1));

    public float Evaluate(float time)
    {
        if (keys is not [var first, ..]) return 0;
        if (time <= first.Time) return first.Value + (time - first.Time) * first.OutTangent;
        for (var i = 1; i < keys.Length; i++)
            if (time < keys[i].Time) return Between(keys[i - 1], keys[i], time);
        return keys[^1].Value + (time - keys[^1].Time) * keys[^1].InTangent;
    }

    /// <summary>The cubic that meets both keys at their slopes.</summary>
    private static float Between(CurveKey left, CurveKey right, float time)
    {
        var (span, rise) = (right.Time - left.Time, right.Value - left.Value);
        var t = (time - left.Time) / span;
        var bend = float.Lerp(left.OutTangent * span - rise, rise - right.InTangent * span, t);
        return left.Value + t * rise + t * (1 - t) * bend;
    }
}

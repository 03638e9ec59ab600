/*
 * Maps progress t to a value on the way from start to end. EasingFromType finds the family by a
 * range of enum values and hands Shape the offset within it, so a family's members must stay
 * consecutive, in the order in, out, in-out. Spring goes round Shape, and a type without a case
 * runs evenly.
 */
using static Tarvo.Ravex.EaseType;

namespace Tarvo.Ravex;

/// <summary>
/// Evaluates the easing curves. Each family is one "in" curve; its "out" and "in-out" forms are reflections of it.
/// </summary>
public static class EaseManager
{
    private const float Overshoot = 1.70158f;
    private const float InOutOvershoot = Overshoot * 1.525f;
    private const float ElasticPeriod = 0.3f;

    /// <summary>
    /// Only spring clamps t. For easeOutQuad from 10 to 20 at t = 0.25, the offset is 1, the share
    /// 1 - 0.75 * 0.75 = 0.4375 and the result 14.375.
    /// </summary>
    public static float EasingFromType(float start, float end, float t, EaseType type) => start + (end - start) * type switch
    {
        >= easeInQuad and <= easeInOutQuad => Shape(static t => t * t, type - easeInQuad, t),
        >= easeInCubic and <= easeInOutCubic => Shape(static t => MathF.Pow(t, 3), type - easeInCubic, t),
        >= easeInQuart and <= easeInOutQuart => Shape(static t => MathF.Pow(t, 4), type - easeInQuart, t),
        >= easeInQuint and <= easeInOutQuint => Shape(static t => MathF.Pow(t, 5), type - easeInQuint, t),
        >= easeInSine and <= easeInOutSine => Shape(static t => 1 - float.CosPi(t / 2), type - easeInSine, t),
        >= easeInExpo and <= easeInOutExpo => Shape(Expo, type - easeInExpo, t),
        >= easeInCirc and <= easeInOutCirc => Shape(static t => 1 - MathF.Sqrt(1 - t * t), type - easeInCirc, t),
        >= easeInBounce and <= easeInOutBounce => Shape(static t => 1 - BounceOut(1 - t), type - easeInBounce, t),
        easeInBack or easeOutBack => Shape(static t => Back(t, Overshoot), type - easeInBack, t),
        easeInOutBack => Shape(static t => Back(t, InOutOvershoot), type - easeInBack, t),
        >= easeInElastic and <= easeInOutElastic => Shape(Elastic, type - easeInElastic, t),
        spring => Spring(Math.Clamp(t, 0, 1)),
        _ => t,
    };

    /// <param name="form">The place in the family: in, out, in-out.</param>
    private static float Shape(Easing easeIn, int form, float t) => form switch
    {
        0 => easeIn(t),
        1 => 1 - easeIn(1 - t),
        _ => t < 0.5f ? easeIn(2 * t) / 2 : 1 - easeIn(2 - 2 * t) / 2,
    };

    private static float Expo(float t) => float.Exp2(10 * (t - 1));

    /// <summary>
    /// Negative until t passes overshoot / (overshoot + 1), about 0.63 for the plain form, which
    /// makes the pull backwards.
    /// </summary>
    private static float Back(float t, float overshoot) => t * t * ((overshoot + 1) * t - overshoot);

    /// <summary>
    /// The ends are pinned because Expo(0) is 2^-10, not zero.
    /// </summary>
    private static float Elastic(float t) =>
        t is 0 or 1 ? t : -Expo(t) * float.SinPi(2 * (t - 1 - ElasticPeriod / 4) / ElasticPeriod);

    private static float Spring(float t) =>
        (float.SinPi(t * (0.2f + 2.5f * t * t * t)) * MathF.Pow(1 - t, 2.2f) + t) * (1 + 1.2f * (1 - t));

    /// <summary>Four parabolas, each a lower hop than the last.</summary>
    private static float BounceOut(float t)
    {
        // Stretches t so that the first parabola reaches 1 at 1 / 2.75. At t = 0.5 the stretched
        // value is 1.375, giving 0.125 * 0.125 + 0.75 = 0.765625.
        const float Span = 2.75f;
        var (apex, height) = (t * Span) switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return MathF.Pow(t * Span - apex, 2) + height;
    }
}

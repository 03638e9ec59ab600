/*
 * Tweens element 0 of the rectangle's SizeOffset, which LengthTweener rounds to whole units.
 */
namespace Tarvo.Ravex;

public sealed class TweenWidth() : LengthTweener(axis: 0)
{
    public static TweenWidth Begin(Transform rectTransform, float duration, int width) =>
        BeginTowards<TweenWidth>(rectTransform.Owner, duration, width);
}

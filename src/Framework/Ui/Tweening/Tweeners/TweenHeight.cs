/*
 * Tweens element 1 of the rectangle's SizeOffset, which LengthTweener rounds to whole units.
 */
namespace Tarvo.Ravex;

public sealed class TweenHeight() : LengthTweener(axis: 1)
{
    public static TweenHeight Begin(Transform rectTransform, float duration, int height) =>
        BeginTowards<TweenHeight>(rectTransform.Owner, duration, height);
}

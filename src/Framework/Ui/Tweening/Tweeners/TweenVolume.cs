/*
 * Tweens the volume of a sound source and switches the source on or off with every write, by
 * comparing the volume with a small threshold.
 */
namespace Tarvo.Ravex;

/// <summary>Fades the sound source on its object, which is switched on only while it can be heard.</summary>
public sealed class TweenVolume : NumberTweener
{
    private const float Silent = 0.01f;

    public override float value
    {
        get => Source?.Volume ?? 0;
        set
        {
            if (Source is not { } source) return;
            source.Volume = value;
            source.Enabled = source.Volume > Silent;
        }
    }

    private SoundSource? Source
    {
        get
        {
            var source = Driven<SoundSource>("TweenVolume needs an AudioSource to work with");
            // Stops the steps when there is no source to drive, even when only the getter was
            // called.
            if (source is null) Enabled = false;
            return source;
        }
    }

    public static TweenVolume Begin(SceneObject target, float duration, float targetVolume)
    {
        // With a zero duration, the end volume is applied by the first step after any delay, not
        // here.
        var tweener = Begin<TweenVolume>(target, duration);
        (tweener.from, tweener.to) = (tweener.value, targetVolume);
        return tweener;
    }
}

namespace Tarvo.Ravex;

/// <summary>Tweens one value of a transform while the pointer is over its object or presses it, and back to rest.</summary>
public abstract class ButtonFeedback<T> : Component, RavexEventSystemsInterface where T : struct, IEquatable<T>
{
    /// <summary>The component's own transform when not set.</summary>
    public Transform? tweenTarget;

    public Vector3 hover;
    public Vector3 pressed;
    public float duration = 0.2f;

    private bool mStarted;

    protected Transform Target => tweenTarget ??= Transform;

    /// <summary>The value on the target.</summary>
    protected abstract T Current { get; set; }

    /// <summary>The value that the target had when the component started.</summary>
    protected abstract ref T Rest { get; }

    protected abstract UITweener? Tweener { get; }

    public void OnPointerEnter(PointerEvent pointer) => TweenTo(hover);

    public void OnPointerDown(PointerEvent pointer) => TweenTo(pressed);

    public void OnPointerClick(PointerEvent pointer) { }

    public void OnPointerUp(PointerEvent pointer) => TweenTo(setting: null);

    public void OnPointerExit(PointerEvent pointer) => TweenTo(setting: null);

    /// <summary>The value that <see cref="hover"/> or <see cref="pressed"/> stands for.</summary>
    protected abstract T ValueFor(Vector3 setting);

    protected abstract UITweener Begin(T end);

    protected override void OnStart() => RememberRest();

    protected override void OnDisable()
    {
        if (!mStarted || Tweener is not { } tweener) return;
        Current = Rest;
        tweener.Enabled = false;
    }

    private void RememberRest()
    {
        if (!mStarted) (mStarted, Rest) = (true, Current);
    }

    /// <param name="setting">None for the rest value.</param>
    private void TweenTo(Vector3? setting)
    {
        RememberRest();
        var end = setting is { } given ? ValueFor(given) : Rest;

        // A pointer that only passes over a button must not wake the frame loop.
        if (Tweener is { Enabled: true } || !Current.Equals(end)) Begin(end).easeType = EaseType.linear;
    }
}

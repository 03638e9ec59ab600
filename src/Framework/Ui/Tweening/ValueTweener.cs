namespace Tarvo.Ravex;

/// <summary>A tweener that carries one <see cref="value"/> between two ends.</summary>
public abstract class ValueTweener<T> : UITweener where T : struct, IEquatable<T>
{
    public T from;
    public T to;

    public abstract T value { get; set; }

    public override void SetStartToCurrentValue() => from = value;

    public override void SetEndToCurrentValue() => to = value;

    /// <summary>Equal ends are not blended: the rounding would make a still object tremble, and be redrawn.</summary>
    protected override void OnUpdate(float factor, bool isFinished) => value = from.Equals(to) ? to : Blend(factor);

    protected abstract T Blend(float factor);

    /// <summary>Begins a tween from the present value.</summary>
    /// <param name="prepare">Sets what decides the meaning of the value, before it is read.</param>
    private protected static TTweener BeginTowards<TTweener>(
        SceneObject target, float duration, T end, Action<TTweener>? prepare = null) where TTweener : ValueTweener<T>, new()
    {
        var tweener = Begin<TTweener>(target, duration);
        prepare?.Invoke(tweener);
        (tweener.from, tweener.to) = (tweener.value, end);
        tweener.FinishIfInstant();
        return tweener;
    }

    private protected static TTweener BeginBetween<TTweener>(SceneObject target, float duration, float delay, T start, T end)
        where TTweener : ValueTweener<T>, new()
    {
        var tweener = Begin<TTweener>(target, duration);
        (tweener.delay, tweener.from, tweener.to) = (delay, start, end);
        tweener.FinishIfInstant();
        return tweener;
    }
}

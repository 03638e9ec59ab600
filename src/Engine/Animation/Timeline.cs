namespace Sudoku.Engine.Animation;

/// <summary>
/// Tweens and calls set out in time, counted from the frame the timeline is made in. It keeps its schedule even when one
/// of its tweens is taken over, and dies with its owner.
/// </summary>
public sealed class Timeline(Component owner)
{
    private readonly List<Tween> _tweens = [];
    private float _end;

    public bool IsRunning => _tweens.Exists(tween => tween.IsRunning);

    public Timeline At(float seconds, Tween tween)
    {
        _tweens.Add(tween.Delayed(seconds));
        _end = Math.Max(_end, seconds + tween.Seconds);
        return this;
    }

    public Timeline At(float seconds, Action call) => At(seconds, new Tween(owner.Owner, owner, null, 0, () => _ => { }).Then(call));

    /// <summary>Starts when everything added so far has ended.</summary>
    public Timeline Then(Tween tween) => At(_end, tween);

    /// <inheritdoc cref="Then(Tween)"/>
    public Timeline Then(Action call) => At(_end, call);

    public Timeline Pause(float seconds)
    {
        _end += seconds;
        return this;
    }

    /// <summary>Stops everything where it stands; calls not yet made are never made.</summary>
    public void Kill() => _tweens.ForEach(tween => tween.Kill());
}

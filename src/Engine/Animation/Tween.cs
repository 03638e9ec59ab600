namespace Sudoku.Engine.Animation;

/// <summary>
/// Carries one property of one object from the value it has when the tween begins to a new one. It runs from the frame
/// it is made in and dies with its object. A tween that begins on the same property takes over, and the earlier one then
/// never completes.
/// </summary>
public sealed class Tween
{
    private static readonly List<Tween> Running = [];

    private readonly SceneObject _owner;
    private readonly object _subject;
    private readonly string? _property;
    private readonly Func<Action<float>> _begin;
    private Action<float>? _apply;
    private Easing _easing = Ease.OutQuad;
    private Action? _completed;
    private double _start = Frame.Time;
    private bool _realTime;
    private bool _loops;
    private bool _swings;
    private bool _ended;

    static Tween() => Application.ShutDown += Running.Clear;

    /// <param name="subject">With <paramref name="property"/>, what two tweens must share for one to take over.</param>
    /// <param name="begin">Called when the tween begins; gives the function that shows each eased fraction of the way.</param>
    public Tween(SceneObject owner, object subject, string? property, float seconds, Func<Action<float>> begin)
    {
        (_owner, _subject, _property, _begin) = (owner, subject, property, begin);
        Seconds = seconds;
        Running.Add(this);

        // Made between frames, it would otherwise first move after however long the loop sleeps.
        Application.KeepAwake();
    }

    public float Seconds { get; }

    public bool IsRunning => !_ended && !_owner.IsDestroyed;

    /// <summary>Tweens any number that belongs to <paramref name="target"/>.</summary>
    public static Tween To(Component target, string property, Func<float> get, Action<float> set, float to, float seconds) =>
        Between(target.Owner, target, property, seconds, get, (from, way) => set(float.Lerp(from, to, way)));

    /// <summary>Stops every tween of a component or a transform where it stands.</summary>
    public static void KillAll(object subject)
    {
        foreach (var tween in Running)
            if (tween._subject == subject) tween.Kill();
    }

    public Tween Eased(Easing easing)
    {
        _easing = easing;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        _start += seconds;
        return this;
    }

    /// <summary>Runs on real time, whatever the time scale.</summary>
    public Tween InRealTime()
    {
        if (!_realTime) _start += Frame.RealTime - Frame.Time;
        _realTime = true;
        return this;
    }

    /// <summary>Repeats without end: from the start each time, or there and back when <paramref name="swing"/> is set.</summary>
    public Tween Looped(bool swing = false)
    {
        (_loops, _swings) = (true, swing);
        return this;
    }

    public Tween Then(Action completed)
    {
        _completed += completed;
        return this;
    }

    /// <summary>Stops where it stands, without completing.</summary>
    public void Kill() => _ended = true;

    internal static Tween Between<T>(SceneObject owner, object subject, string property, float seconds, Func<T> get, Action<T, float> show) =>
        new(owner, subject, property, seconds, () =>
        {
            var from = get();
            return way => show(from, way);
        });

    internal static void Tick()
    {
        for (var i = 0; i < Running.Count; i++) Log.Guard(Running[i], static tween => tween.Advance(), static tween => tween.Kill());
        Running.RemoveAll(static tween => !tween.IsRunning);
    }

    private void Advance()
    {
        if (!IsRunning) return;
        if (_owner.ActiveInScene || !_loops) Application.KeepAwake();
        var elapsed = (_realTime ? Frame.RealTime : Frame.Time) - _start + Frame.Tolerance;
        if (elapsed < 0) return;
        _apply ??= Begin();

        var time = Seconds > 0 ? elapsed / Seconds : 1;
        if (_loops || time < 1)
        {
            _apply(_easing((float)(_swings ? 1 - Math.Abs(time % 2 - 1) : time % 1)));
            return;
        }

        _ended = true;
        _apply(1);
        _completed?.Invoke();
    }

    private Action<float> Begin()
    {
        foreach (var other in Running)
            if (other._subject == _subject && _property is not null && other._property == _property && other._apply is not null) other.Kill();
        return _begin();
    }
}

namespace Sudoku.Engine.Scenes;

/// <summary>A running timed sequence. It goes on while its owner is hidden and ends when its owner is destroyed.</summary>
public sealed class Routine
{
    private static readonly List<Routine> Running = [];

    private readonly Component _owner;
    private readonly IEnumerator<Wait> _steps;
    private Wait _wait;
    private double _due;
    private long _pausedInFrame;
    private bool _ended;

    private Routine(Component owner, IEnumerable<Wait> steps) => (_owner, _steps) = (owner, steps.GetEnumerator());

    public bool IsRunning => !_ended && !_owner.IsDestroyed;

    /// <summary>Seconds until the first timed wait ends. Conditions are polled at whatever pace the loop has.</summary>
    internal static double NextDue
    {
        get
        {
            var soonest = double.PositiveInfinity;
            foreach (var routine in Running)
                if (routine.IsRunning && routine._wait.Condition is null) soonest = Math.Min(soonest, routine._due - routine.Now);
            return soonest;
        }
    }

    /// <summary>Whether a routine waits for a condition, which is looked at only as often as frames run.</summary>
    internal static bool IsPolling
    {
        get
        {
            foreach (var routine in Running)
                if (routine.IsRunning && routine._wait.Condition is not null) return true;
            return false;
        }
    }

    private double Now => _wait.IsRealTime ? Frame.RealTime : Frame.Time;

    public void Stop() => _ended = true;

    internal static Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        Running.Add(routine);
        if (routine.IsRunning) Log.Guard(routine, static routine => routine.Advance(lateness: 0), static routine => routine.Stop());
        return routine;
    }

    internal static void StopAll(Component owner)
    {
        foreach (var routine in Running)
            if (routine._owner == owner) routine.Stop();
    }

    internal static void Tick()
    {
        for (var i = 0; i < Running.Count; i++)
            Log.Guard(Running[i], static routine => routine.ResumeIfDue(), static routine => routine.Stop());
        Running.RemoveAll(static routine => !routine.IsRunning);
    }

    internal static void Reset() => Running.Clear();

    private void ResumeIfDue()
    {
        if (!IsRunning || _pausedInFrame == Frame.Count || Now < _due - Frame.Tolerance) return;
        if (_wait.Condition?.Invoke() == false) return;
        Advance(lateness: _wait.Duration > 0 ? Now - _due : 0);
    }

    /// <summary>A wait that ended late shortens the next one, so a run of waits keeps to its timeline.</summary>
    private void Advance(double lateness)
    {
        if (!_steps.MoveNext())
        {
            Stop();
            return;
        }

        _wait = _steps.Current;
        _due = Now + Math.Max(0, _wait.Duration - lateness);
        _pausedInFrame = Frame.Count;
    }
}

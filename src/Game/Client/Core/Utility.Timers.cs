namespace Sudoku.Game;

public sealed partial class Utility
{
    private const float checkTime = 1;

    /// <summary>
    /// The longest the loop is left to sleep for a timer of the local clock: a clock that is set, or a machine that
    /// slept, moves that timer by more than the loop's own time.
    /// </summary>
    private const double longestClockWait = 60;

    private readonly SortedList<long, Action> listTimer = [];
    private readonly SortedList<float, UpdateTimer> listUpdateTimer = [];
    private readonly List<(float Interval, UpdateTimer Timer)> _walk = [];
    private float lastUpdateTimer;

    /// <summary>Runs <paramref name="act"/> once, when the local clock has reached the stamp <paramref name="date"/>.</summary>
    public void AddTimer(long date, Action act) => listTimer[date] = listTimer.GetValueOrDefault(date) + act;

    public void RemoveTimer(long date, Action act)
    {
        if (listTimer.GetValueOrDefault(date) - act is { } rest) listTimer[date] = rest;
        else listTimer.Remove(date);
    }

    /// <summary>Runs <paramref name="act"/> whenever more than <paramref name="time"/> real seconds have passed.</summary>
    public void AddUpdateTimer(float time, Action act)
    {
        if (listUpdateTimer.TryGetValue(time, out var timer)) timer.func += act;
        else listUpdateTimer.Add(time, new UpdateTimer(act));
    }

    public void RemoveUpdateTimer(float time, Action act)
    {
        if (listUpdateTimer.TryGetValue(time, out var timer) && (timer.func -= act) is null) listUpdateTimer.Remove(time);
    }

    /// <summary>Runs <paramref name="action"/> after <paramref name="delay"/> seconds of game time.</summary>
    public void Delay(Action? action, float delay) => After(Wait.Seconds(delay), () => action?.Invoke());

    protected override void OnFrame()
    {
        var now = (float)Frame.RealTime;
        if (!Client.IsInited) return;
        try
        {
            if (now - lastUpdateTimer <= checkTime) return;
            lastUpdateTimer = now;
            if (listTimer.Count > 0) RunClockTimers();
            RunIntervalTimers(now);
        }
        finally
        {
            // Also after a timer that throws: the rest follow at the next check.
            WakeForNextTimer(now);
        }
    }

    /// <summary>The timers are looked at once a second at most, and then only when one of them is due.</summary>
    private void WakeForNextTimer(float now)
    {
        var due = double.PositiveInfinity;
        if (listTimer.Count > 0) due = Math.Min(longestClockWait, listTimer.GetKeyAtIndex(0) - SUtility.Stamp_NowDateTime);
        for (var i = 0; i < listUpdateTimer.Count; i++)
            due = Math.Min(due, listUpdateTimer.GetValueAtIndex(i).lastUpdateTime + listUpdateTimer.GetKeyAtIndex(i) - now);
        if (!double.IsFinite(due)) return;

        // Both checks ask for more than the interval to have passed.
        const double past = 0.01;
        Application.WakeWithin(Math.Max(due, lastUpdateTimer + checkTime - now) + past);
    }

    // Both walks go over a copy, since a callback may add and remove timers.
    private void RunClockTimers()
    {
        var now = SUtility.Stamp_NowDateTime;
        var dueCount = 0;
        while (dueCount < listTimer.Count && listTimer.GetKeyAtIndex(dueCount) <= now) dueCount++;
        if (dueCount == 0) return;
        foreach (var stamp in listTimer.Keys.Take(dueCount).ToArray())
            if (listTimer.Remove(stamp, out var act)) act();
    }

    private void RunIntervalTimers(float now)
    {
        _walk.Clear();
        for (var i = 0; i < listUpdateTimer.Count; i++)
            _walk.Add((listUpdateTimer.GetKeyAtIndex(i), listUpdateTimer.GetValueAtIndex(i)));
        foreach (var (interval, timer) in _walk)
        {
            if (now - timer.lastUpdateTime <= interval) continue;
            timer.lastUpdateTime = now;
            timer.func?.Invoke();
        }
    }
}

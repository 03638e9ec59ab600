namespace QTool;

public static class Timer
{
    static Timer() => Application.ShutDown += () => _behaviour = null;

    /// <summary>The owner of the latest task.</summary>
    public static Component? _behaviour { get; private set; }

    /// <summary>Runs the task once, after that many seconds of game time, unless the owner is gone by then.</summary>
    public static void WaitToDo(Component? owner, float delay, Action task)
    {
        if (owner is null or { IsDestroyed: true }) return;
        _behaviour = owner;
        owner.After(Wait.Seconds(delay), task);
    }
}

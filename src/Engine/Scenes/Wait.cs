namespace Sudoku.Engine.Scenes;

/// <summary>What a timed sequence yields to pause itself. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    private Wait(double duration, bool isRealTime, Func<bool>? condition) =>
        (Duration, IsRealTime, Condition) = (duration, isRealTime, condition);

    public static Wait NextFrame => default;

    internal double Duration { get; }

    internal bool IsRealTime { get; }

    internal Func<bool>? Condition { get; }

    public static Wait Seconds(double seconds) => new(seconds, isRealTime: false, null);

    public static Wait RealSeconds(double seconds) => new(seconds, isRealTime: true, null);

    public static Wait Until(Func<bool> condition) => new(0, isRealTime: false, condition);

    /// <summary>Waits until the handle is set. The frame loop polls it, so no thread is left blocked.</summary>
    public static Wait For(WaitHandle signal) => Until(() => signal.WaitOne(0));
}

using System.Collections.Concurrent;

namespace Sudoku.Engine.Hosting;

/// <summary>The frame loop. A host starts it, steps it and stops it; one application runs in a process at a time.</summary>
public static class Application
{
    /// <summary>The name of <see cref="PersistentFolder"/> within the host's data folder.</summary>
    public const string PersistentFolderName = "data";

    /// <summary>The store of <see cref="Preferences"/>, in the data folder.</summary>
    public const string PreferencesName = "preferences.json";

    /// <summary>The pace at which what is polled is looked at: a held press, a condition that a routine waits for.</summary>
    private const double PollingFrame = 0.1;

    private static Host? _host;
    private static ConcurrentQueue<Action> _posted = [];
    private static LogFile? _logFile;
    private static DataDoor? _door;
    private static bool _busy;
    private static double _wakeWithin = double.PositiveInfinity;

    /// <summary>
    /// Raised when the application has ended, so that process-wide state can be reset for the next one. Subscriptions
    /// outlive the application: make them once, from a static constructor.
    /// </summary>
    public static event Action? ShutDown;

    public static Host Host => _host ?? throw new InvalidOperationException("No application is running.");

    public static bool IsRunning => _host is not null;

    public static bool IsPaused { get; private set; }

    public static bool QuitRequested { get; private set; }

    /// <summary>The way to the host's data folder, through which every file in it is read and written.</summary>
    public static DataDoor Door => _door ?? throw new InvalidOperationException("No application is running.");

    /// <summary>Where the application keeps its files. It may wipe this folder.</summary>
    public static string PersistentFolder => Door.PathOf(PersistentFolderName);

    /// <summary>
    /// How long after the start of the last frame the next one is due, if nothing wakes the host sooner: at full pace
    /// while something moves, at the next timed wait or <see cref="WakeWithin"/> while nothing does, and
    /// <see cref="TimeSpan.MaxValue"/>, never, while nothing is due at all or the application is in the background.
    /// </summary>
    public static TimeSpan TimeToNextFrame
    {
        get
        {
            if (IsPaused) return TimeSpan.MaxValue;
            if (_busy || InputQueue.HasEvents || !_posted.IsEmpty) return TimeSpan.FromSeconds(Frame.Nominal);
            var due = Math.Min(Routine.NextDue, _wakeWithin);
            if (Pointer.IsDown || Routine.IsPolling) due = Math.Min(due, PollingFrame);
            return double.IsFinite(due) ? TimeSpan.FromSeconds(Math.Max(due, Frame.Nominal)) : TimeSpan.MaxValue;
        }
    }

    public static void Start(Host host)
    {
        if (IsRunning) throw new InvalidOperationException("An application is already running.");
        var door = DataDoor.Open(host.DataFolder, host.Clock);
        (_host, _door) = (host, door);
        _logFile = new LogFile(door, "game.log", host.Clock);
        Log.Guard(door, static door => door.MakeFolder(PersistentFolderName));
        Screen.Resize(host.ScreenSize.Width, host.ScreenSize.Height);
        Preferences.Open(door.PathOf(PreferencesName));
    }

    /// <summary>Runs one frame, <paramref name="elapsed"/> after the last. In the background only real time moves.</summary>
    public static void Step(TimeSpan elapsed)
    {
        var seconds = elapsed.TotalSeconds;
        if (IsPaused)
        {
            Frame.Skip(seconds);
            return;
        }

        // The loop slept as long as it was told to: that much of the gap is time that the game was played.
        var planned = TimeToNextFrame;
        var slept = planned == TimeSpan.MaxValue ? 0 : planned.TotalSeconds;

        // The sleep before an input belongs to a frame of its own, or what the input sets moving would start with a jump.
        if (InputQueue.HasEvents && seconds > 2 * Frame.Nominal)
        {
            RunFrame(seconds - Frame.Nominal, slept, withInput: false);
            seconds = Frame.Nominal;
        }

        RunFrame(seconds, slept, withInput: true);

        // A burst of keys is taken in this frame, each in a pass of its own that meets the scene the last one left behind.
        var (busy, wakeWithin) = (_busy, _wakeWithin);
        while (InputQueue.KeyIsNext && !QuitRequested && !IsPaused)
        {
            RunFrame(0, 0, withInput: true, keysOnly: true);
            (busy, wakeWithin) = (busy | _busy, Math.Min(wakeWithin, _wakeWithin));
        }

        (_busy, _wakeWithin) = (busy, wakeWithin);
    }

    /// <summary>Sends the pause notice or the resume notice.</summary>
    public static void SetPaused(bool paused)
    {
        if (IsPaused == paused) return;
        IsPaused = paused;
        if (paused) Pointer.Cancel();
        foreach (var component in Scene.AllComponents()) component.NotifyPause(paused);
        Preferences.Save();
    }

    /// <summary>Asks the host to stop after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>Sends the quit notice, destroys the scene and resets the engine.</summary>
    /// <param name="sendQuitNotice">False ends the application as a power cut would, with no chance to save.</param>
    public static void Stop(bool sendQuitNotice = true)
    {
        if (!IsRunning) return;
        if (sendQuitNotice)
            foreach (var component in Scene.AllComponents()) component.NotifyQuit();
        Scene.Reset();
        if (sendQuitNotice) Preferences.Save();
        foreach (var reset in Delegate.EnumerateInvocationList(ShutDown)) Log.Guard(reset, static reset => reset());
        Routine.Reset();
        Frame.Reset();
        _logFile?.Dispose();
        _door?.Dispose();
        (_host, _logFile, _door, _posted) = (null, null, null, []);
        (IsPaused, QuitRequested, _busy, _wakeWithin) = (false, false, false, double.PositiveInfinity);
    }

    /// <summary>Runs <paramref name="action"/> on the main thread at the start of the next frame. Safe from any thread.</summary>
    public static void Post(Action action)
    {
        if (_host is not { } host) return;
        _posted.Enqueue(action);
        host.Shell.Wake();
    }

    /// <summary>Asks for the next frame at full pace although nothing has visibly changed in this one.</summary>
    public static void KeepAwake() => _busy = true;

    /// <summary>
    /// Asks for a frame within that many seconds of the start of this one, for what is looked at in every frame but
    /// changes only at a time of its own, such as a clock's text. Asked again in each frame that it still holds.
    /// </summary>
    public static void WakeWithin(double seconds) => _wakeWithin = Math.Min(_wakeWithin, Math.Max(0, seconds));

    /// <summary>Opens an http or https address in the browser; anything else is refused and logged.</summary>
    public static bool OpenUrl(string? url)
    {
        if (!WebAddress.TryParse(url, out var address))
        {
            Log.Error($"Refused to open \"{url}\": not a web address.");
            return false;
        }

        Host.Shell.OpenUrl(address);
        return true;
    }

    private static void RunFrame(double seconds, double planned, bool withInput, bool keysOnly = false)
    {
        var revision = Scene.Revision;
        var prompted = (withInput && InputQueue.HasEvents) || !_posted.IsEmpty;
        (_busy, _wakeWithin) = (false, double.PositiveInfinity);
        Frame.Advance(seconds, planned);
        for (var due = _posted.Count; due > 0 && _posted.TryDequeue(out var action); due--) Log.Guard(action, static action => action());
        InputQueue.BeginFrame(deliver: withInput, keysOnly);
        KeyFocus.AnswerKeys();
        Scene.Tick();
        Routine.Tick();
        Tween.Tick();
        GuiPass.Run();
        Scene.EndFrame();
        KeyFocus.FollowTarget();
        Stage.Refresh();
        Preferences.Save();
        // What an input or an answer changed is looked at again at full pace, for the hover and the focus that follow
        // it; a change that a timed frame made, such as a clock's new second, is not. What moves keeps itself awake.
        _busy |= (prompted && revision != Scene.Revision) || InputQueue.HasEvents || !_posted.IsEmpty;
    }
}

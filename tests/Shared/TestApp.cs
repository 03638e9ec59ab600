using System.Globalization;

namespace Sudoku.Tests;

/// <summary>
/// A headless application in a folder of its own. An exception that the frame loop logs fails the test when the
/// application is disposed, unless the test has taken it out of <see cref="Logged"/>.
/// </summary>
public class TestApp : IDisposable
{
    /// <summary>A Saturday morning.</summary>
    public static readonly DateTime DefaultNow = new(2026, 3, 7, 10, 0, 0);

    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;
    private readonly Func<Host, Host>? _adjust;
    private readonly int _seed;

    public TestApp(Func<Host, Host>? adjust = null, DateTime? now = null, int seed = 1)
    {
        // A test that failed before it could dispose its application must not take the next one with it.
        Application.Stop(sendQuitNotice: false);
        (_adjust, _seed) = (adjust, seed);
        Log.Written += Logged.Add;
        Host = new HeadlessHost(Folder, now ?? DefaultNow, seed, adjust);
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("sudoku-test-").FullName;

    public HeadlessHost Host { get; private set; }

    public List<LogEntry> Logged { get; } = [];

    public IEnumerable<string> Errors => Logged.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Text);

    /// <summary>Makes a root canvas with the game's reference resolution.</summary>
    public static SceneObject NewCanvas() => Scene.Create("Canvas").Add(new Canvas { ReferenceResolution = new(1080, 1920) }).Owner;

    /// <summary>The exceptions logged so far, which then no longer fail the test.</summary>
    public List<Exception> TakeExceptions()
    {
        var taken = Logged.Select(entry => entry.Exception).OfType<Exception>().ToList();
        Logged.RemoveAll(entry => entry.Exception is not null);
        return taken;
    }

    /// <summary>Ends the application and starts an empty one on the same folder and the same clock.</summary>
    /// <param name="killed">Ends it without the quit notice.</param>
    /// <param name="meanwhile">Runs while no application does.</param>
    public void Relaunch(bool killed = false, Action? meanwhile = null)
    {
        Application.Stop(sendQuitNotice: !killed);
        Host.Dispose();
        meanwhile?.Invoke();
        Host = new HeadlessHost(Folder, Host.Now, _seed, _adjust);
    }

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        Host.Dispose();
        Log.Written -= Logged.Add;
        CultureInfo.CurrentCulture = _culture;
        Directory.Delete(Folder, recursive: true);
        if (TakeExceptions() is [_, ..] exceptions) throw new AggregateException("The frame loop logged exceptions.", exceptions);
    }
}

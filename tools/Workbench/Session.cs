using System.Globalization;
using Sudoku.Device;
using Sudoku.Game;

namespace Sudoku.Workbench;

/// <summary>The whole game without a window, from the end of its start-up to the quit notice.</summary>
public sealed class Session : IDisposable
{
    private const double StillSeconds = 0.5;
    private const double LongestSettling = 6;

    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;
    private readonly SessionSettings _settings;
    private readonly DataFolderClaim _folder;

    /// <exception cref="HostException">The data folder cannot be had, or start-up does not finish.</exception>
    public Session(SessionSettings settings)
    {
        _settings = settings;
        _folder = new DataFolderClaim(settings.DataFolder ?? Directory.CreateTempSubdirectory("sudoku-").FullName);
        Log.Written += Note;
        Host = NewHost(settings.Now);
        try
        {
            StartUp();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Taps, time and pictures. A restart replaces it.</summary>
    public HeadlessHost Host { get; private set; }

    public MoodyDevice Device { get; } = new();

    /// <summary>The errors and exceptions that the game has logged, for the caller to report and clear.</summary>
    public List<LogEntry> Errors { get; } = [];

    /// <summary>
    /// Runs a command's work in a session of its own and gives the command's exit code: 1 where the work fails or the
    /// game logs an error, which goes to <paramref name="errors"/>.
    /// </summary>
    public static int Run(SessionSettings settings, TextWriter errors, Action<Session> work)
    {
        try
        {
            using var session = new Session(settings);
            work(session);
            foreach (var entry in session.Errors) errors.WriteLine(entry.Text);
            return session.Errors is [] ? 0 : 1;
        }
        catch (Exception exception) when (exception is HostException or IOException or InvalidOperationException)
        {
            errors.WriteLine(exception.Message);
            return 1;
        }
    }

    /// <summary>The layout paths of the open screens, from the bottom of the stack to its top.</summary>
    public IEnumerable<string> Screens =>
        Application.IsRunning ? ModMenu.Ins.Pages.SelectMany(page => page.Items).Select(item => $"UI/{item.Prefab.Name}") : [];

    /// <summary>Ends the game and starts it again on the same folder and the same clock.</summary>
    /// <param name="killed">Ends it without the quit notice.</param>
    public void Restart(bool killed = false)
    {
        Application.Stop(sendQuitNotice: !killed);
        Host.Dispose();
        Host = NewHost(Host.Now);
        StartUp();
    }

    /// <summary>Leaves the game at the main menu, as a player does who has played before.</summary>
    public void AnswerFirstStartQuestion()
    {
        if (Screens.LastOrDefault() == "UI/AskDialog") ModMenu.Ins.Back(true);
        Client.Ins.Game.isFirstEnterGame = true;
        Host.Step();
    }

    /// <summary>Lets time pass until nothing has moved for a moment; gives up on what moves for ever.</summary>
    public void Settle()
    {
        var fullPace = TimeSpan.FromSeconds(Frame.Nominal);
        for (double waited = 0, still = 0; still < StillSeconds && waited < LongestSettling; waited += Frame.Nominal)
        {
            Host.Step();
            still = Application.TimeToNextFrame > fullPace ? still + Frame.Nominal : 0;
        }
    }

    public void Dispose()
    {
        Host.Dispose();
        Log.Written -= Note;
        CultureInfo.CurrentCulture = _culture;
        _folder.Dispose();
        if (_settings.DataFolder is null) Directory.Delete(_folder.FullName, recursive: true);
    }

    private HeadlessHost NewHost(DateTime now) =>
        new(_folder.FullName, now, _settings.Seed, host => host with
        {
            Language = _settings.Language,
            ScreenSize = _settings.Size,
            WritesInBackground = _settings.WritesInBackground,
        });

    private void StartUp()
    {
        const double patienceSeconds = 60;
        Launcher.Launch(_settings.Console, Device.InFrontOf);
        while (!Client.IsInited)
        {
            if (Frame.RealTime > patienceSeconds)
                throw new HostException($"Start-up did not finish. {string.Join('\n', Errors.Select(entry => entry.Text))}");
            Host.Step();
        }

        Settle();
    }

    private void Note(LogEntry entry)
    {
        if (entry.Level >= LogLevel.Error) Errors.Add(entry);
    }
}

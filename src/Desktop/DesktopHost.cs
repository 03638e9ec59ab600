using System.Diagnostics;
using System.Net.NetworkInformation;
using Sudoku.Desktop.Sdl;
using Sudoku.Device;
using Sudoku.Device.Credentials;
using Sudoku.Game;

namespace Sudoku.Desktop;

/// <summary>Runs the game on the real machine, from claiming its data folder to the quit notice.</summary>
internal static class DesktopHost
{
    /// <summary>The exit code of a second launch whose first copy the system kept behind the others.</summary>
    public const int LeftBehind = 3;

    private const int IconSize = 128;

    /// <summary>How long a copy that holds the folder may take to listen, and how often it is asked meanwhile.</summary>
    private static readonly TimeSpan StartingCopyTime = TimeSpan.FromSeconds(3);

    private static readonly TimeSpan AskAgainAfter = TimeSpan.FromMilliseconds(100);

    /// <summary>A sleep this long means that nothing moves.</summary>
    private static readonly TimeSpan RestingFor = TimeSpan.FromSeconds(0.5);

    /// <returns>The exit code.</returns>
    public static int Run(string dataFolder, string language, (int Width, int Height)? size, bool console)
    {
        // Quit signals are taken once the folder is had: a copy that only says that the game is open ends on them.
        using var folder = ClaimOrCallToFront(dataFolder, language, out var answer);
        if (folder is null)
        {
            if (answer == FrontAnswer.Raised) return 0;
            StandardError.Say("Sudoku is already open; the system kept its window behind the others, so it flashes in the taskbar instead.");
            return LeftBehind;
        }

        List<LogEntry> placeNotes = [];
        var left = size is null ? WindowPlace.Read(folder.Door, placeNotes) : null;
        using var window = new Window(size, left);
        using var signals = new QuitSignals(window.Wake);
        using var speaker = new Speaker();

        Log.Written += StandardError.SayIfError;
        Application.Start(new Host
        {
            DataFolder = folder.FullName,
            Door = folder.Door,
            ScreenSize = window.PixelSize,
            Language = language,
            Random = Random.Shared,
            Shell = window,
            Sound = speaker,
            IsOnline = NetworkInterface.GetIsNetworkAvailable,
        });
        foreach (var note in folder.Notes) Log.Error(note.Text);
        Log.Message($"The window is shown by SDL's {Display.Driver} driver");
        foreach (var note in placeNotes)
        {
            if (note.Level >= LogLevel.Error) Log.Error(note.Text);
            else Log.Warning(note.Text);
        }

        using var frontDoor = RunningCopy.Listen(folder.Door, window.BringToFront);

        try
        {
            Launcher.Launch(console, credentials: DesktopCredentials.Find(folder.FullName));

            // The first frame builds the scene; a window that was up by then would stand empty.
            Application.Step(TimeSpan.Zero);
            window.Show(Picture.Render(Art.Logo, IconSize));
            Loop(window, speaker, signals, size is null ? folder.Door : null);
        }
        finally
        {
            // A size given for one run is not the player's window to open at next time.
            if (size is null) KeepPlace(window, folder.Door);
            speaker.Report();
            Application.Stop();
        }

        return 0;
    }

    /// <summary>
    /// A copy takes its folder before it opens its window, and listens for second launches only then, so one started a
    /// moment after it, as by a double click, asks again for a while.
    /// </summary>
    /// <returns>Null when the copy that holds the folder has been asked to the front instead, with its answer.</returns>
    /// <exception cref="HostException">The folder cannot be had, and no copy that holds it answers.</exception>
    private static DataFolderClaim? ClaimOrCallToFront(string dataFolder, string language, out FrontAnswer answer)
    {
        var started = Stopwatch.GetTimestamp();
        while (true)
        {
            try
            {
                answer = FrontAnswer.None;
                return new DataFolderClaim(dataFolder);
            }
            catch (HostException taken) when (taken.IsFolderTaken)
            {
                answer = RunningCopy.CallToFront(dataFolder, LaunchToken);
                if (answer != FrontAnswer.None) return null;
                if (Stopwatch.GetElapsedTime(started) < StartingCopyTime)
                {
                    Thread.Sleep(AskAgainAfter);
                    continue;
                }

                Window.Tell(AlreadyOpen.In(dataFolder, language));
                throw;
            }
        }
    }

    /// <summary>The token that the desktop gave this launch, for the window that it starts or calls to the front.</summary>
    private static string? LaunchToken =>
        Environment.GetEnvironmentVariable("XDG_ACTIVATION_TOKEN") is { Length: > 0 } token ? token
            : Environment.GetEnvironmentVariable("DESKTOP_STARTUP_ID");

    private static void KeepPlace(Window window, DataDoor door)
    {
        try
        {
            window.Place.Write(door);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The window's place could not be kept: {failure.Message}");
        }
    }

    /// <param name="placeDoor">Where the window's place is kept when the game pauses; null to keep it only at the end.</param>
    private static void Loop(Window window, Speaker speaker, QuitSignals signals, DataDoor? placeDoor)
    {
        var lastFrame = Stopwatch.GetTimestamp();
        var startUp = new StartUpMoments();
        var memory = new ResidentMemory();
        signals.Arm();
        while (!Application.QuitRequested && !signals.Received)
        {
            var now = Stopwatch.GetTimestamp();
            Application.Step(Stopwatch.GetElapsedTime(lastFrame, now));
            lastFrame = now;

            // After the step, so that the time before a change is counted on the side that it belongs to.
            window.Look();
            var wasPaused = Application.IsPaused;
            var outOfSight = window.OutOfSight;
            Application.SetPaused(outOfSight is not null);
            if (Application.IsPaused != wasPaused) Log.Message(outOfSight is null ? "The window is back in sight" : $"The window is {outOfSight}: the game pauses");
            if (Application.IsPaused && !wasPaused && placeDoor is not null) KeepPlace(window, placeDoor);
            speaker.Update(Application.IsPaused);
            if (!Application.IsPaused && window.Present()) startUp.Painted();
            var due = Application.TimeToNextFrame;
            if (speaker.TimeToNextCheck is var check && check < due) due = check;
            memory.Note(isResting: startUp.IsMenuPainted && due >= RestingFor);
            window.WaitForNextFrame(lastFrame, due);
        }
    }
}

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
    private const int IconSize = 128;
    private const string AlreadyOpen = "Sudoku is already open, but its window could not be brought to the front.";

    public static void Run(string dataFolder, string language, (int Width, int Height)? size, bool console)
    {
        using var signals = new QuitSignals();
        using var folder = ClaimOrCallToFront(dataFolder);
        if (folder is null) return;
        using var window = new Window(size);
        using var speaker = new Speaker();

        Log.Written += StandardError.SayIfError;
        Application.Start(new Host
        {
            DataFolder = folder.FullName,
            ScreenSize = window.PixelSize,
            Language = language,
            Random = Random.Shared,
            Shell = window,
            Sound = speaker,
            IsOnline = NetworkInterface.GetIsNetworkAvailable,
        });
        using var frontDoor = RunningCopy.Listen(folder.FullName, () => Application.Post(window.Raise));

        try
        {
            Launcher.Launch(console, credentials: DesktopCredentials.Find(folder.FullName));

            // The first frame builds the scene; a window that was up by then would stand empty.
            Application.Step(TimeSpan.Zero);
            window.Show(Picture.Render(Art.Logo, IconSize));
            Loop(window, speaker, signals);
        }
        finally
        {
            Application.Stop();
        }
    }

    /// <returns>Null when the copy that holds the folder has been brought to the front instead.</returns>
    /// <exception cref="HostException">The folder cannot be had, and no copy that holds it answers.</exception>
    private static DataFolderClaim? ClaimOrCallToFront(string dataFolder)
    {
        try
        {
            return new DataFolderClaim(dataFolder);
        }
        catch (HostException taken) when (taken.IsFolderTaken)
        {
            if (RunningCopy.CallToFront(dataFolder)) return null;
            Window.Tell(AlreadyOpen);
            throw;
        }
    }

    private static void Loop(Window window, Speaker speaker, QuitSignals signals)
    {
        var lastFrame = Stopwatch.GetTimestamp();
        var startUp = new StartUpMoments();
        signals.Arm();
        while (!Application.QuitRequested && !signals.Received)
        {
            var now = Stopwatch.GetTimestamp();
            Application.Step(Stopwatch.GetElapsedTime(lastFrame, now));
            lastFrame = now;

            // After the step, so that the time before a change is counted on the side that it belongs to.
            Application.SetPaused(window.IsMinimised);
            speaker.Update(Application.IsPaused);
            if (!Application.IsPaused && window.Present()) startUp.Painted();
            window.WaitForNextFrame(lastFrame);
        }
    }
}

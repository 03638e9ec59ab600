using Sudoku.Device;

namespace Sudoku.Game.Tests;

/// <summary>The whole game without a window, launched as the desktop launches it and stepped until it is ready.</summary>
public sealed partial class TestGame : TestApp
{
    private const int StartUpFrames = 60;

    private readonly bool _firstStart;
    private readonly bool _console;
    private readonly ICredentialStore? _credentials;

    /// <param name="save">The text of the save file; without one there is no such file.</param>
    /// <param name="language">The device's language, as a BCP 47 tag.</param>
    /// <param name="device">A device side with answers of its own.</param>
    /// <param name="settings">The text of settings.json.</param>
    /// <param name="firstStart">Leaves the first-start question open; by default it counts as answered.</param>
    /// <param name="adjust">Changes what the host supplies: the size, the web.</param>
    /// <param name="prepare">Runs before the first launch, for preferences and files.</param>
    /// <param name="credentials">The desktop's store of secrets; by default there is none.</param>
    public TestGame(
        string? save = null,
        string language = "en",
        DateTime? now = null,
        ScriptedDevice? device = null,
        string? settings = null,
        bool firstStart = false,
        bool console = false,
        int seed = 1,
        Func<Host, Host>? adjust = null,
        Action? prepare = null,
        ICredentialStore? credentials = null)
        : base(host => (adjust?.Invoke(host) ?? host) with { Language = language }, now, seed)
    {
        (Device, _firstStart, _console, _credentials) = (device ?? new ScriptedDevice(), firstStart, console, credentials);
        if (save is not null) File.WriteAllText(SavePath, save);
        if (settings is not null) File.WriteAllText(Path.Combine(Folder, DeviceSettings.FileName), settings);
        prepare?.Invoke();
        Launch();
    }

    public ScriptedDevice Device { get; }

    public GameModule Module => Client.Ins.Game;

    public string SavePath => Path.Combine(Folder, "data", SaveFile.Name);

    /// <summary>What the save file holds now.</summary>
    public JObject Saved => JObject.OptParse(File.ReadAllText(SavePath));

    /// <summary>The copies that were kept of damaged saves.</summary>
    public string[] DamagedFiles => Directory.GetFiles(Path.Combine(Folder, "data"), $"*{SaveFile.DamagedMark}*");

    /// <summary>The layout paths of all open screens, covered ones too, bottom first.</summary>
    public IReadOnlyList<string> Screens => ModMenu.Ins.OpenScreens;

    public string? TopScreen => Screens.LastOrDefault();

    /// <summary>
    /// How far the strongest pixel inside the object stands out from the pixel just inside its left edge, half way up:
    /// for a digit on a key or in a cell, the contrast that the eye gets.
    /// </summary>
    public float DrawnContrast(SceneObject node, float inset = 0.12f)
    {
        var (shot, rect) = (Host.Snapshot(), node.Transform.ScreenRect);
        var (left, top) = ((int)(rect.X + rect.Width * inset), (int)(Screen.Height - rect.Max.Y + rect.Height * inset));
        var (right, bottom) = ((int)(rect.Max.X - rect.Width * inset), (int)(Screen.Height - rect.Y - rect.Height * inset));
        var ground = shot[left, (top + bottom) / 2];
        return (from x in Enumerable.Range(left, right - left)
                from y in Enumerable.Range(top, bottom - top)
                select shot[x, y].ContrastWith(ground)).Max();
    }

    /// <summary>Ends the game and launches it again on the same folder and the same clock.</summary>
    /// <param name="killed">Ends it without the quit notice.</param>
    /// <param name="meanwhile">Runs while no game does.</param>
    public void Restart(bool killed = false, Action? meanwhile = null)
    {
        Relaunch(killed, meanwhile);
        Launch();
    }

    private void Launch()
    {
        Launcher.Launch(_console, Device.InFrontOf, _credentials);
        for (var frame = 0; frame < StartUpFrames && !Client.IsInited; frame++) Host.Step();
        if (!Client.IsInited) throw new AggregateException("The game did not start.", TakeExceptions());
        if (!_firstStart) AnswerFirstStartQuestion();
    }

    private void AnswerFirstStartQuestion()
    {
        Module.isFirstEnterGame = true;
        if (TopScreen == "UI/AskDialog") ModMenu.Ins.Back(destroy: true);
    }
}

using SkiaSharp;

namespace Sudoku.Engine.Hosting;

/// <summary>
/// Runs an application without a window, on a clock that moves only with the frames that are stepped by hand. Input goes
/// the way a mouse's does, through real hit-testing.
/// </summary>
public sealed partial class HeadlessHost : IShell, ISoundOutput, IDisposable
{
    private readonly SteppedClock _clock;
    private readonly AutoResetEvent _woken = new(false);
    private SKSurface? _surface;

    /// <param name="now">The local time at the start; the time zone is UTC.</param>
    /// <param name="adjust">Changes what the host supplies: the size, the language, the web.</param>
    public HeadlessHost(string dataFolder, DateTime now, int seed = 1, Func<Host, Host>? adjust = null)
    {
        _clock = new SteppedClock { Now = now };
        var host = new Host
        {
            DataFolder = dataFolder,
            Clock = _clock,
            Random = new Random(seed),
            Shell = this,
            Sound = this,
            WritesInBackground = false,
        };
        Application.Start(adjust?.Invoke(host) ?? host);
    }

    /// <summary>The wall clock. Setting it makes it jump, with no frame time passing.</summary>
    public DateTime Now { get => _clock.Now; set => _clock.Now = value; }

    public string Clipboard { get; set; } = "";

    /// <summary>The names of the clips that have been played.</summary>
    public List<string> Sounds { get; } = [];

    public List<Uri> OpenedUrls { get; } = [];

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) Step(TimeSpan.FromSeconds(Frame.Nominal));
    }

    /// <summary>Lets time pass, at the pace that a window would keep.</summary>
    public void Wait(double seconds)
    {
        for (var left = TimeSpan.FromSeconds(seconds); left > TimeSpan.Zero;)
        {
            var frame = left < Application.TimeToNextFrame ? left : Application.TimeToNextFrame;
            Step(frame);
            left -= frame;
        }
    }

    /// <summary>Steps a frame whenever another thread has posted something, until the condition holds: for real web calls.</summary>
    public void WaitFor(Func<bool> condition)
    {
        const int framesAfterEachPost = 5;
        var patience = TimeSpan.FromSeconds(30);
        while (true)
        {
            for (var i = 0; i < framesAfterEachPost && !condition(); i++) Step();
            if (condition()) return;
            if (!_woken.WaitOne(patience)) throw new TimeoutException("Nothing more came from the background.");
        }
    }

    /// <summary>Paints what has changed, as a window would after a frame.</summary>
    /// <returns>The window pixels that were painted; empty when there was nothing to do.</returns>
    public Rect Paint()
    {
        if (_surface?.Canvas.DeviceClipBounds.Size != new SKSizeI(Screen.Width, Screen.Height))
        {
            _surface?.Dispose();
            _surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
            Stage.RepaintAll();
        }

        return Stage.Paint(_surface.Canvas);
    }

    /// <summary>What a window would now show, having been painted piece by piece.</summary>
    public Picture Snapshot()
    {
        Paint();
        using var image = _surface?.Snapshot();
        return new Picture(SKBitmap.FromImage(image));
    }

    public void Shot(string pngFile) => File.WriteAllBytes(pngFile, Snapshot().EncodePng());

    /// <summary>Quits the application, if it is still running.</summary>
    public void Dispose()
    {
        if (Application.IsRunning && Application.Host.Clock == _clock) Application.Stop();
        _surface?.Dispose();
    }

    void IShell.OpenUrl(Uri address) => OpenedUrls.Add(address);

    void IShell.BeginTextInput(Rect field) { }

    void IShell.EndTextInput() { }

    void IShell.Wake() => _woken.Set();

    IVoice? ISoundOutput.Play(SoundClip clip, float volume, bool loop)
    {
        Sounds.Add(clip.Name);
        return null;
    }

    private void Step(TimeSpan elapsed)
    {
        Now += elapsed;
        Application.Step(elapsed);
    }

    private sealed class SteppedClock : TimeProvider
    {
        public DateTime Now { get; set; }

        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => new(Now.Ticks, TimeSpan.Zero);
    }
}

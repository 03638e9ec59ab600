using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Sudoku.Desktop.Sdl;

/// <summary>
/// The default sound device, opened for a clip. Without one the game is silent. The device is closed a moment after the
/// last clip has ended, so that its thread, which would otherwise wake dozens of times a second to play silence, sleeps
/// with the game; it is opened again for the next clip.
/// </summary>
internal sealed unsafe class Speaker : ISoundOutput, IDisposable
{
    private const SDL_AudioDeviceID NoDevice = 0;

    /// <summary>How often a loop is topped up while nothing else wakes the game.</summary>
    private static readonly TimeSpan LoopCheck = TimeSpan.FromSeconds(0.25);

    /// <summary>How long the device is kept after the last clip has ended, for the taps that follow one another.</summary>
    private static readonly TimeSpan KeptFor = TimeSpan.FromSeconds(1);

    /// <summary>When the device was last opened for a clip, and when it first took samples after that.</summary>
    private static long _opened, _firstTaken;

    private readonly List<Voice> _voices = [];
    private SDL_AudioDeviceID _device;
    private bool _paused, _hasNone;
    private long _silentSince;
    private int _opens;
    private double _slowestStart;

    public IVoice? Play(SoundClip clip, float volume, bool loop)
    {
        if (_paused || !Open()) return null;
        var voice = new Voice(_device, clip, volume, loop, &Taken);
        _voices.Add(voice);
        return voice;
    }

    /// <summary>When the next clip ends, a loop needs more or the device is to close; <see cref="TimeSpan.MaxValue"/>, never.</summary>
    public TimeSpan TimeToNextCheck
    {
        get
        {
            if (_device == NoDevice) return TimeSpan.MaxValue;
            if (_voices.Count == 0) return KeptFor - Stopwatch.GetElapsedTime(_silentSince);
            var soonest = TimeSpan.MaxValue;
            foreach (var voice in _voices)
            {
                var left = voice.IsLoop ? LoopCheck : voice.TimeLeft;
                if (left < soonest) soonest = left;
            }

            return soonest;
        }
    }

    /// <summary>Call every frame: keeps the loops fed, lets go of the clips that have ended, and of the device then.</summary>
    public void Update(bool paused)
    {
        NoteStart();
        var playing = _voices.Count;
        _voices.RemoveAll(static voice => !voice.KeepPlaying());
        if (_voices.Count == 0 && playing > 0) _silentSince = Stopwatch.GetTimestamp();
        _paused = paused;
        if (paused)
        {
            // In the background the game is silent: what still plays is cut short.
            foreach (var voice in _voices) voice.Stop();
            _voices.Clear();
            Close();
        }
        else if (_device != NoDevice && _voices.Count == 0 && Stopwatch.GetElapsedTime(_silentSince) >= KeptFor)
        {
            Close();
        }
    }

    /// <summary>Writes to the log how soon the device, each time it was opened, took the first samples of its clip.</summary>
    public void Report()
    {
        NoteStart();
        if (_opens > 0)
            Log.Message($"The sound device was opened {_opens} times; the slowest took its first samples after {_slowestStart:0.0} ms.");
    }

    public void Dispose()
    {
        foreach (var voice in _voices) voice.Stop();
        Close();
    }

    private bool Open()
    {
        if (_device != NoDevice) return true;
        if (_hasNone) return false;
        if (_opens == 0) QuietenAlsa();

        // PipeWire's library says on standard error that it found no server; a setting of the player's own wins.
        fixed (byte* name = "PIPEWIRE_DEBUG"u8, none = "0"u8) SDL_setenv_unsafe(name, none, overwrite: 0);
        Interlocked.Exchange(ref _firstTaken, 0);
        _opened = Stopwatch.GetTimestamp();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) _device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);
        if (_device == NoDevice)
        {
            (_hasNone, _opened) = (true, 0);
            Log.Warning($"There is no sound: {SDL_GetError()}");
            return false;
        }

        _opens++;
        return true;
    }

    private void Close()
    {
        NoteStart();
        if (_device == NoDevice) return;
        SDL_CloseAudioDevice(_device);
        _device = NoDevice;
    }

    /// <summary>How long the device last opened took to take its first samples, once it has.</summary>
    private void NoteStart()
    {
        var taken = Interlocked.Exchange(ref _firstTaken, 0);
        if (taken == 0 || _opened == 0) return;
        _slowestStart = Math.Max(_slowestStart, Stopwatch.GetElapsedTime(_opened, taken).TotalMilliseconds);
        _opened = 0;
    }

    /// <summary>Called on the sound thread whenever the device takes samples from a clip.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Taken(nint state, SDL_AudioStream* stream, int additional, int total)
    {
        if (Volatile.Read(ref _opened) != 0) Interlocked.CompareExchange(ref _firstTaken, Stopwatch.GetTimestamp(), 0);
    }

    /// <summary>Without a sound card, ALSA fills standard error with its search for one.</summary>
    private static void QuietenAlsa()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var alsa)) return;
        if (NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly]
    private static void Ignore() { }
}

using System.Runtime.InteropServices;

namespace Sudoku.Desktop.Sdl;

/// <summary>The default sound device, opened for the first clip. Without one the game is silent.</summary>
internal sealed unsafe class Speaker : ISoundOutput, IDisposable
{
    private const SDL_AudioDeviceID NoDevice = 0;

    private readonly Lazy<SDL_AudioDeviceID> _device = new(Open);
    private readonly List<Voice> _voices = [];
    private bool _paused;

    public IVoice? Play(SoundClip clip, float volume, bool loop)
    {
        if (_paused || _device.Value == NoDevice) return null;
        var voice = new Voice(_device.Value, clip, volume, loop);
        _voices.Add(voice);
        return voice;
    }

    /// <summary>Call every frame: keeps the loops fed and lets go of the clips that have ended.</summary>
    public void Update(bool paused)
    {
        _voices.RemoveAll(static voice => !voice.KeepPlaying());
        if (_paused == paused) return;
        _paused = paused;
        if (_device.IsValueCreated) _ = paused ? SDL_PauseAudioDevice(_device.Value) : SDL_ResumeAudioDevice(_device.Value);
    }

    public void Dispose()
    {
        foreach (var voice in _voices) voice.Stop();
        if (_device.IsValueCreated) SDL_CloseAudioDevice(_device.Value);
    }

    private static SDL_AudioDeviceID Open()
    {
        QuietenAlsa();

        // PipeWire's library says on standard error that it found no server; a setting of the player's own wins.
        fixed (byte* name = "PIPEWIRE_DEBUG"u8, none = "0"u8) SDL_setenv_unsafe(name, none, overwrite: 0);
        var started = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        var device = started ? SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null) : NoDevice;
        if (device == NoDevice) Log.Warning($"There is no sound: {SDL_GetError()}");
        return device;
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

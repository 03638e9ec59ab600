namespace Sudoku.Desktop.Sdl;

/// <summary>One playing clip: a stream of its own, which SDL converts and mixes with the others on the device.</summary>
internal sealed unsafe class Voice : IVoice
{
    private readonly SoundClip _clip;
    private readonly bool _loops;
    private SDL_AudioStream* _stream;

    /// <param name="taken">Called on the sound thread whenever the device takes samples from the clip.</param>
    public Voice(SDL_AudioDeviceID device, SoundClip clip, float volume, bool loops,
        delegate* unmanaged[Cdecl]<nint, SDL_AudioStream*, int, int, void> taken)
    {
        (_clip, _loops) = (clip, loops && clip.Samples.Length > 0);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_S16, channels = clip.Channels, freq = clip.SampleRate };
        _stream = SDL_CreateAudioStream(&format, null);
        SDL_SetAudioStreamGetCallback(_stream, taken, 0);
        SetVolume(volume);
        if (!SDL_BindAudioStream(device, _stream) || !QueueClip()) Stop();
        else if (!_loops) SDL_FlushAudioStream(_stream);
    }

    /// <summary>A second of sound outlasts the longest sleep between frames many times over.</summary>
    private int BytesAhead => _clip.SampleRate * _clip.Channels * sizeof(short);

    public bool IsLoop => _loops;

    /// <summary>How long what is queued of the clip plays for; zero once it has ended.</summary>
    public TimeSpan TimeLeft => _stream is null
        ? TimeSpan.Zero
        : TimeSpan.FromSeconds(SDL_GetAudioStreamQueued(_stream) / (double)BytesAhead);

    /// <summary>Tops a loop up; false once there is nothing left to play.</summary>
    public bool KeepPlaying()
    {
        while (_loops && _stream is not null && SDL_GetAudioStreamQueued(_stream) < BytesAhead)
            if (!QueueClip()) Stop();
        if (_stream is not null && SDL_GetAudioStreamAvailable(_stream) <= 0) Stop();
        return _stream is not null;
    }

    public void SetVolume(float volume)
    {
        if (_stream is not null) SDL_SetAudioStreamGain(_stream, volume);
    }

    public void Stop()
    {
        SDL_DestroyAudioStream(_stream);
        _stream = null;
    }

    private bool QueueClip()
    {
        fixed (short* samples = _clip.Samples)
            return SDL_PutAudioStreamData(_stream, (nint)samples, _clip.Samples.Length * sizeof(short));
    }
}

namespace Sudoku.Engine.Sound;

/// <summary>The host's loudspeaker. Clips overlap.</summary>
public interface ISoundOutput
{
    /// <summary>Starts a clip; null when there is nothing to play it on.</summary>
    IVoice? Play(SoundClip clip, float volume, bool loop);
}

/// <summary>One playing clip. Both members do nothing once it has ended.</summary>
public interface IVoice
{
    void SetVolume(float volume);

    void Stop();
}

/*
 * Keeps the voice of its own clip, so that Play replaces it, a new Volume reaches it while it
 * sounds, and Stop or disabling ends it.
 */
namespace Sudoku.Engine.Sound;

/// <summary>Plays its own clip, and any number of one-off clips over it.</summary>
public sealed class SoundSource : Component
{
    private IVoice? _voice;

    public SoundClip? Clip { get; set; }

    public bool Loop { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            _voice?.SetVolume(field);
        }
    } = 1;

    public void Play()
    {
        Stop();
        if (Clip is not null && IsRunning) _voice = Application.Host.Sound.Play(Clip, Volume, Loop);
    }

    public void PlayOnce(SoundClip clip)
    {
        // The voice is not kept, so neither Stop nor a later volume change reaches it.
        if (IsRunning) Application.Host.Sound.Play(clip, Volume, loop: false);
    }

    public void Stop()
    {
        _voice?.Stop();
        _voice = null;
    }

    protected override void OnDisable() => Stop();
}

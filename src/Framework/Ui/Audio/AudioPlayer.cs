namespace UI;

/// <summary>Plays clips on its object's sound source, at a volume that the preferences remember.</summary>
public sealed class AudioPlayer : Component
{
    public string saveKey = "Vol";
    public float defalutVol = 1;

    private float _vol;
    private SoundSource? _source;

    public SoundSource Source => _source ??= Owner.Require<SoundSource>();

    /// <summary>From 0 to 1.</summary>
    public float Vol
    {
        get => _vol;
        set
        {
            Source.Volume = _vol = value;
            Preferences.SetFloat(saveKey, value);
        }
    }

    public void Play(string clipPath) => Play(UResources.Load<SoundClip>(clipPath));

    /// <summary>On a looping source the clip replaces the music; on any other it sounds over what is playing.</summary>
    public void Play(SoundClip? clip)
    {
        if (clip is null || _vol <= 0) return;
        if (Source.Loop)
        {
            Source.Clip = clip;
            Source.Play();
        }
        else
        {
            Source.PlayOnce(clip);
        }
    }

    protected override void OnWake() => Source.Volume = _vol = Preferences.GetFloat(saveKey, defalutVol);
}

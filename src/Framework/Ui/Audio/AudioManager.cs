namespace UI;

public sealed class AudioManager : Singleton<AudioManager>
{
    public required AudioPlayer MusicPlayer;
    public required AudioPlayer SfxPlayer;
    public required AudioPlayer VoicePlayer;

    /// <summary>Clip paths.</summary>
    public string[] MusicList = [];

    /// <summary>Whether the music was silenced for a video and is to come back after it.</summary>
    public bool musicIsOn;

    public void PlayRandomMusic()
    {
        if (MusicList.Length > 0) MusicPlayer.Play(MusicList[Dice.Range(0, MusicList.Length)]);
    }

    /// <summary>Silences music that is playing at full volume.</summary>
    public void VideoPlayStart()
    {
        musicIsOn = MusicPlayer.Vol >= 1;
        if (musicIsOn) MusicPlayer.Vol = 0;
    }

    public void VideoPlayCancel()
    {
        if (!musicIsOn) return;
        MusicPlayer.Vol = 1;
        PlayRandomMusic();
    }
}

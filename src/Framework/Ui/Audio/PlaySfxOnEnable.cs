namespace UI;

/// <summary>Plays a sound each time its object is shown.</summary>
public sealed class PlaySfxOnEnable : Component
{
    public required string clip;

    protected override void OnEnable() => AudioManager.Ins?.SfxPlayer.Play(clip);
}

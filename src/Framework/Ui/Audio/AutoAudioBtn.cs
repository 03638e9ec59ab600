namespace UI;

/// <summary>Plays a sound when its object is clicked.</summary>
public sealed class AutoAudioBtn : Component, IPointerClick
{
    public string AudioClipPath = "Audio/btndown";

    public void OnPointerClick(PointerEvent pointer) => AudioManager.Ins?.SfxPlayer.Play(AudioClipPath);
}

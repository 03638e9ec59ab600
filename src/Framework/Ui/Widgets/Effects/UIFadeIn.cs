namespace UI;

/// <summary>Fades its screen in from black when it is shown, and again when a page that covered it has closed.</summary>
public sealed class UIFadeIn : UIBehaviour
{
    private const float Seconds = 0.5f;

    public bool onlyOnResume;

    public override void OnUIShow(object[] args)
    {
        if (!onlyOnResume) Black.FadeIn(Seconds);
    }

    public override void OnUIResume(bool fromCover)
    {
        if (fromCover) Black.FadeIn(Seconds);
    }
}

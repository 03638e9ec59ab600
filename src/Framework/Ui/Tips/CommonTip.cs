namespace UI;

/// <summary>The toast: a short text that fades in and out over everything. A new one takes the place of the last.</summary>
public sealed class CommonTip : Singleton<CommonTip>
{
    public const string LayoutPath = "UI/CommonTip";

    private const float LeadIn = 0.5f;
    private const float FadeIn = 0.5f;
    private const float Hold = 0.6f;
    private const float FadeOut = 0.3f;

    public required CanvasGroup CanvasGroup;
    public required Text Content;

    private Timeline? se;

    public static void Show(string text)
    {
        if (Ins is null) ModTip.Ins?.Spawn(LayoutPath);
        Ins?.OnShow(text);
    }

    public void OnShow(string text)
    {
        Active = true;
        Content.Value = text;
        CanvasGroup.Alpha = 0;
        Content.Owner.Get<FitContent>()?.FitText();
        if (Content.Transform.ScreenRect.Width > Screen.Width) DealStringToLong(Content);

        se?.Kill();
        se = new Timeline(this)
            .Pause(LeadIn)
            .Then(CanvasGroup.FadeTo(1, FadeIn))
            .Pause(Hold)
            .Then(CanvasGroup.FadeTo(0, FadeOut))
            .Then(() => Active = false);
    }

    /// <summary>Breaks the text in two at the first space from its middle on, or else at the middle itself.</summary>
    private static void DealStringToLong(Text content)
    {
        var text = content.Value;
        var middle = text.Length / 2;
        content.Value = text.Insert(Math.Max(middle, text.IndexOf(' ', middle)), "\r\n");
    }
}

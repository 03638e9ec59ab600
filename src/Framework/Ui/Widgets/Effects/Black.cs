namespace UI;

/// <summary>The full-screen black layer that screens fade through. A new fade stops the last one, callbacks and all.</summary>
public sealed class Black : Singleton<Black>
{
    public required CanvasGroup CanvasGroup;

    private Timeline? s;

    /// <summary>Starts black and clears.</summary>
    public static void FadeIn(float duration, Action? onFadeIn = null) => Ins.Clear(Ins.Begin(alpha: 1), duration, onFadeIn);

    /// <summary>Darkens for half of the time and clears in the other half.</summary>
    public static void FadeOutIn(float duration, Action? onFadeOut = null, Action? onFadeIn = null)
    {
        var fade = Ins.Begin(alpha: 0).Then(Ins.CanvasGroup.FadeTo(1, duration / 2)).Then(() => onFadeOut?.Invoke());
        Ins.Clear(fade, duration / 2, onFadeIn);
    }

    protected override void OnWake()
    {
        base.OnWake();
        Active = false;
    }

    private Timeline Begin(float alpha)
    {
        s?.Kill();
        (Active, CanvasGroup.Alpha) = (true, alpha);
        return s = new Timeline(this);
    }

    private void Clear(Timeline fade, float seconds, Action? cleared) => fade.Then(CanvasGroup.FadeTo(0, seconds)).Then(() =>
    {
        Active = false;
        cleared?.Invoke();
    });
}

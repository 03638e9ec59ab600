namespace UI;

/// <summary>The wait indicator. It blocks input at once, but shows itself only if the wait turns out to be long.</summary>
public sealed class WaitTip : Singleton<WaitTip>
{
    private const float Patience = 1;
    private const float FadeIn = 0.1f;

    public required CanvasGroup CanvasGroup;

    public static void Show() => Ins?.Begin();

    public static void Hide() => Ins?.Active = false;

    protected override void OnWake()
    {
        base.OnWake();
        CanvasGroup.Alpha = 0;
        Active = false;
    }

    protected override void OnDisable()
    {
        StopRoutines();
        Tween.KillAll(CanvasGroup);
        CanvasGroup.Alpha = 0;
    }

    private void Begin()
    {
        Active = true;
        After(Wait.RealSeconds(Patience), () => CanvasGroup.FadeTo(1, FadeIn));
    }
}

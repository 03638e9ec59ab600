namespace QUtil.UI;

/// <summary>Keeps the beat of a held press: after a delay, <see cref="timer"/> runs round once in each interval.</summary>
public sealed class ItemLongTapLoopDoTask : Component, IPointerDown, IPointerUp
{
    private const float NotPressed = -1;

    public float startDelay = 0.8f;
    public float taskFrequency = 0.2f;

    /// <summary>Seconds since the press; -1 when there is none.</summary>
    public float time { get; private set; } = NotPressed;

    public bool oneTime { get; private set; }

    public float timer { get; private set; }

    public void OnPointerDown(PointerEvent pointer) => (oneTime, time) = (true, 0);

    public void OnPointerUp(PointerEvent pointer) => (oneTime, time) = (false, NotPressed);

    protected override void OnFrame()
    {
        if (time < 0) return;
        time += Frame.Delta;
        if (time <= startDelay || !oneTime) return;
        timer += Frame.Delta;
        if (timer > taskFrequency) timer = 0;
    }
}

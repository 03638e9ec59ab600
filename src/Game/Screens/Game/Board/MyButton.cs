namespace Sudoku.Game;

/// <summary>A key of the number pad. Held until its press animation ends, it opens number-first mode.</summary>
public sealed class MyButton : Button
{
    public const string ScaleSwitch = "Scale";
    public const string PressTimeParameter = "PressTime";

    public required int ClickNumber;

    /// <summary>For how many seconds the key has been held.</summary>
    public float PressTime;

    public bool IsPointDown;

    private bool _wasLongPress;

    private Animator Animator => field ??= Owner.Require<Animator>();

    public override void OnPointerDown(PointerEvent eventData) => (PressTime, IsPointDown, _wasLongPress) = (0, true, false);

    public override void OnPointerUp(PointerEvent eventData)
    {
        // The click would close the mode that the press has just opened.
        if (_wasLongPress) eventData.WillClick = false;
        Rest();
    }

    public void OnAnimationFinishEvent()
    {
        _wasLongPress = true;
        Rest();
        GameModule.EventSelectNumberFirstOpen.Trigger(ClickNumber);
        GameModule.EventRefreshNumberBtn.Trigger();
        Client.Ins.Player.Buzz();
    }

    protected override void OnFrame()
    {
        if (!IsPointDown) return;

        // Without number-first mode a press is only a look; with it, the animation times the press.
        if (!Client.Ins.Player.IsSelectNumberFirst) Animator.SetBool(ScaleSwitch, true);
        else Animator.SetFloat(PressTimeParameter, PressTime += Frame.Delta);
    }

    protected override void OnDisable() => Rest();

    private void Rest()
    {
        IsPointDown = false;
        Animator.SetFloat(PressTimeParameter, 0);
        Animator.SetBool(ScaleSwitch, false);
    }
}

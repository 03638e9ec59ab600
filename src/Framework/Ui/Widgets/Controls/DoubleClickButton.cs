/*
 * Sorts presses into clicks, double clicks and long presses. Pressing records the time and the
 * pointer event, and OnFrame raises the long press once the time is up, unless a release, an exit
 * or disabling has ended the press first. Clicks are told apart by the pointer's ClickCount.
 */
namespace Sudoku.Framework.Ui.Widgets;

/// <summary>A button that also tells double clicks and long presses. Neither of them is followed by a click.</summary>
public sealed class DoubleClickButton : Button
{
    private const float m_longPressTime = 1;

    private double m_curPointDownTime;
    private bool m_isStartPress;
    private bool m_longPressTrigger;
    private Action? m_onLongPress;
    private Action? m_onDoubleClick;
    private Action? m_onLongPressOver;
    /// <summary>
    /// Kept so that OnFrame can cancel the click of the press that is still held.
    /// </summary>
    private PointerEvent? _press;

    public event Action? OnLongPress { add => m_onLongPress += value; remove => m_onLongPress -= value; }

    public event Action? OnDoubleClick { add => m_onDoubleClick += value; remove => m_onDoubleClick -= value; }

    /// <summary>Raised on every release, whether the press was long or not.</summary>
    public event Action? OnLongPressOver { add => m_onLongPressOver += value; remove => m_onLongPressOver -= value; }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        (m_curPointDownTime, m_isStartPress, m_longPressTrigger, _press) = (Frame.Time, Interactable, false, pointer);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        ForgetPress();
        m_onLongPressOver?.Invoke();
    }

    public override void OnPointerExit(PointerEvent pointer)
    {
        base.OnPointerExit(pointer);
        // Coming back with the pointer still held does not restart the wait; that takes a new
        // press.
        ForgetPress();
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (m_longPressTrigger || !Interactable) return;
        // The first click of a pair runs Click at once, without waiting for a second; the second
        // raises only OnDoubleClick, and further ones do nothing.
        if (pointer.ClickCount == 1) Click();
        else if (pointer.ClickCount == 2) m_onDoubleClick?.Invoke();
    }

    protected override void OnFrame()
    {
        // A press at 10.0 fires on the first frame later than 11.0. Clearing m_isStartPress limits
        // it to once per press.
        if (!m_isStartPress || Frame.Time <= m_curPointDownTime + m_longPressTime) return;
        (m_isStartPress, m_longPressTrigger) = (false, true);
        _press?.WillClick = false;
        m_onLongPress?.Invoke();
    }

    protected override void OnDisable() => ForgetPress();

    private void ForgetPress() => m_isStartPress = m_longPressTrigger = false;
}

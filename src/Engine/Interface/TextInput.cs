using System.Globalization;

namespace Sudoku.Engine.Interface;

/// <summary>
/// A field for one line of typed text. A press gives it the keyboard; Enter, Escape or a press elsewhere takes
/// it away.
/// </summary>
public sealed partial class TextInput : Selectable, IPointerClick, IKeyboardFocus
{
    private string _value = "";
    private string _composition = "";
    private int _caret;

    public event Action<string>? Changed;

    /// <summary>Raised by the Enter key.</summary>
    public event Action<string>? Submitted;

    /// <summary>A child that shows the value. Its rectangle is the part of the field in which the line scrolls.</summary>
    public required Text Text { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public Graphic? Placeholder { get; init; }

    /// <summary>Shows a dot for each character.</summary>
    public bool IsPassword { get; set => Set(ref field, value); }

    /// <summary>The greatest length of the value; 0 sets no limit.</summary>
    public int CharacterLimit { get; set; }

    public string Value
    {
        get => _value;
        set
        {
            if (value != _value) Replace(0, _value.Length, value);
        }
    }

    public bool IsFocused => Keyboard.Focus == this;

    public override Cursor Cursor => Cursor.Text;

    public void Focus()
    {
        if (!Interactable || !IsRunning || IsFocused) return;
        Keyboard.Focus = this;
        var rect = Transform.ScreenRect;
        Application.Host.Shell.BeginTextInput(rect with { Y = Screen.Height - rect.Max.Y });
        MoveCaret(_value.Length);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        // Focusing scrolls the line, so the place is read first.
        var pressed = BoundaryAt(pointer.Position);
        Focus();
        if (IsFocused && _composition.Length == 0) MoveCaret(pressed);
    }

    /// <summary>Keeps the click from whatever lies behind the field.</summary>
    void IPointerClick.OnPointerClick(PointerEvent pointer) { }

    void IKeyboardFocus.OnText(string text)
    {
        _composition = "";
        Replace(_caret, _caret, text);
    }

    void IKeyboardFocus.OnComposition(string text)
    {
        _composition = text;
        MoveCaret(_caret);
    }

    void IKeyboardFocus.OnKey(Key key)
    {
        // While an input method composes, the keys are its own.
        if (_composition.Length > 0) return;
        var before = Boundaries(_value).LastOrDefault(index => index < _caret);
        var after = Boundaries(_value).FirstOrDefault(index => index > _caret, _caret);
        switch (key)
        {
            case Key.Left: MoveCaret(before); break;
            case Key.Right: MoveCaret(after); break;
            case Key.Home or Key.Up: MoveCaret(0); break;
            case Key.End or Key.Down: MoveCaret(_value.Length); break;
            case Key.Backspace: Replace(before, _caret, ""); break;
            case Key.Delete: Replace(_caret, after, ""); break;
            case Key.Paste: Replace(_caret, _caret, Application.Host.Shell.Clipboard); break;
            case Key.Tab: KeyFocus.Move(1); break;
            case Key.ShiftTab: KeyFocus.Move(-1); break;
            case Key.Escape: Blur(); break;
            case Key.Enter:
                Blur();
                Submitted?.Invoke(_value);
                break;
        }
    }

    void IKeyboardFocus.OnFocusLost()
    {
        _composition = "";
        Application.Host.Shell.EndTextInput();
        Show();
    }

    protected override void OnDisable() => Blur();

    /// <summary>The places between what a person takes for single characters, the two ends included.</summary>
    private static IEnumerable<int> Boundaries(string text) => StringInfo.ParseCombiningCharacters(text).Append(text.Length);

    private void Blur()
    {
        if (IsFocused) Keyboard.Focus = null;
    }

    private void Replace(int start, int end, string typed)
    {
        typed = string.Concat(typed.Where(character => !char.IsControl(character)));
        var room = CharacterLimit - (_value.Length - (end - start));
        if (CharacterLimit > 0) typed = typed[..Boundaries(typed).LastOrDefault(index => index <= room)];

        var previous = _value;
        _value = _value[..start] + typed + _value[end..];
        MoveCaret(start + typed.Length);
        if (_value != previous) Changed?.Invoke(_value);
    }

    private void MoveCaret(int index)
    {
        (_caret, _caretMovedAt) = (index, Frame.RealTime);
        Show();
    }
}

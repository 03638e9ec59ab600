namespace Sudoku.Engine.Input;

/// <summary>
/// The keys that anything listens to. The host turns the system's shortcuts for pasting and undoing into <see cref="Paste"/>
/// and <see cref="Undo"/>, Tab with Shift into <see cref="ShiftTab"/>, and keeps the digits of the keypad apart from those
/// of the main keys.
/// </summary>
public enum Key
{
    Escape, Enter, Tab, Backspace, Delete, Left, Right, Up, Down, Home, End, Paste,
    F1, C, W, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9, Undo, N, H,
    Space, ShiftTab, Pad1, Pad2, Pad3, Pad4, Pad5, Pad6, Pad7, Pad8, Pad9,
}

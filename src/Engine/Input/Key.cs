namespace Sudoku.Engine.Input;

/// <summary>The keys that anything listens to. The host turns the system's shortcut for pasting into <see cref="Paste"/>.</summary>
public enum Key
{
    Escape, Enter, Tab, Backspace, Delete, Left, Right, Up, Down, Home, End, Paste,
    F1, C, W, Digit1, Digit2, Digit3,
}

namespace Sudoku.Game;

/// <summary>
/// The digit keys of the keyboard, on the main row and on the keypad, press a lesson's keys of those digits as a tap
/// would, and only where a tap could reach them now, as they do on the board.
/// </summary>
internal sealed class LessonKeys(Button[] keys) : Component
{
    protected override void OnFrame()
    {
        for (var number = 1; number <= keys.Length; number++)
        {
            Press(Key.Digit1 + number - 1, keys[number - 1]);
            Press(Key.Pad1 + number - 1, keys[number - 1]);
        }
    }

    private static void Press(Key key, Button button)
    {
        if (Keyboard.WentDown(key) && Pointer.ClickAsTap(button.Owner)) Keyboard.TakePress(key);
    }
}

namespace Sudoku.Engine.Input;

/// <summary>Where the host puts what the person does, for the next frame. Points are window pixels, y down.</summary>
public static class InputQueue
{
    private static readonly Queue<(Action Deliver, bool EndsFrame, bool FromKeys)> Events = [];

    static InputQueue() => Application.ShutDown += Events.Clear;

    internal static bool HasEvents => Events.Count > 0;

    /// <summary>Whether the next event is a key's, or the text that a key typed.</summary>
    internal static bool KeyIsNext => Events.TryPeek(out var next) && next.FromKeys;

    public static void PointerMoved(Vector2 pixel) => Events.Enqueue((() => Pointer.Move(Screen.Flip(pixel)), false, false));

    /// <param name="isSecondClick">The system takes the press for the second half of a double click.</param>
    public static void PointerPressed(bool isSecondClick = false) => Events.Enqueue((() => Pointer.Press(isSecondClick), false, false));

    public static void PointerReleased() => Events.Enqueue((Pointer.Release, true, false));

    /// <summary>The window lost the pointer in mid-press.</summary>
    public static void PointerCancelled() => Events.Enqueue((Pointer.Cancel, true, false));

    public static void TouchesChanged(int count) => Events.Enqueue((() => Pointer.TouchCount = count, true, false));

    public static void WheelTurned(Vector2 notches) => Events.Enqueue((() => Pointer.Scroll(notches), false, false));

    /// <summary>Also for a key that repeats.</summary>
    public static void KeyPressed(Key key) => Events.Enqueue((() => Keyboard.Press(key), true, true));

    public static void KeyReleased(Key key) => Events.Enqueue((() => Keyboard.Release(key), true, true));

    public static void TextTyped(string text) => Events.Enqueue((() => Keyboard.Focus?.OnText(text), false, true));

    public static void TextComposed(string text) => Events.Enqueue((() => Keyboard.Focus?.OnComposition(text), false, true));

    /// <summary>A click or a key is the last event of its frame, so the next one meets the scene that it left behind.</summary>
    /// <param name="keysOnly">Leaves the pointer's events for a frame of their own.</param>
    internal static void BeginFrame(bool deliver, bool keysOnly = false)
    {
        Keyboard.BeginFrame();
        Pointer.BeginFrame();
        while (deliver && (!keysOnly || KeyIsNext) && Events.TryDequeue(out var next))
        {
            Log.Guard(next.Deliver, static deliver => deliver());
            if (next.EndsFrame) break;
        }
    }
}

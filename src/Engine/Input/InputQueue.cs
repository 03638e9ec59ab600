namespace Sudoku.Engine.Input;

/// <summary>Where the host puts what the person does, for the next frame. Points are window pixels, y down.</summary>
public static class InputQueue
{
    private static readonly Queue<(Action Deliver, bool EndsFrame)> Events = [];

    static InputQueue() => Application.ShutDown += Events.Clear;

    internal static bool HasEvents => Events.Count > 0;

    public static void PointerMoved(Vector2 pixel) => Events.Enqueue((() => Pointer.Move(Screen.Flip(pixel)), false));

    /// <param name="isSecondClick">The system takes the press for the second half of a double click.</param>
    public static void PointerPressed(bool isSecondClick = false) => Events.Enqueue((() => Pointer.Press(isSecondClick), false));

    public static void PointerReleased() => Events.Enqueue((Pointer.Release, true));

    /// <summary>The window lost the pointer in mid-press.</summary>
    public static void PointerCancelled() => Events.Enqueue((Pointer.Cancel, true));

    public static void TouchesChanged(int count) => Events.Enqueue((() => Pointer.TouchCount = count, true));

    public static void WheelTurned(Vector2 notches) => Events.Enqueue((() => Pointer.Scroll(notches), false));

    /// <summary>Also for a key that repeats.</summary>
    public static void KeyPressed(Key key) => Events.Enqueue((() => Keyboard.Press(key), true));

    public static void KeyReleased(Key key) => Events.Enqueue((() => Keyboard.Release(key), true));

    public static void TextTyped(string text) => Events.Enqueue((() => Keyboard.Focus?.OnText(text), false));

    public static void TextComposed(string text) => Events.Enqueue((() => Keyboard.Focus?.OnComposition(text), false));

    /// <summary>A click or a key is the last event of its frame, so the next one meets the scene that it left behind.</summary>
    internal static void BeginFrame(bool deliver)
    {
        Keyboard.BeginFrame();
        Pointer.BeginFrame();
        while (deliver && Events.TryDequeue(out var next))
        {
            Log.Guard(next.Deliver, static deliver => deliver());
            if (next.EndsFrame) break;
        }
    }
}

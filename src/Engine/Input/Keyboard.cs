namespace Sudoku.Engine.Input;

/// <summary>The keys, frame by frame. While something has the focus, it alone hears them.</summary>
public static class Keyboard
{
    private static readonly HashSet<Key> Held = [];
    private static readonly HashSet<Key> Pressed = [];
    private static readonly HashSet<Key> Lifted = [];
    private static readonly HashSet<Key> Repeated = [];

    static Keyboard() => Application.ShutDown += () =>
    {
        Held.Clear();
        Focus = null;
        Struck = null;
    };

    /// <summary>Raised after each key that goes down or repeats has been handed on, whoever hears it.</summary>
    public static event Action? Struck;

    public static IKeyboardFocus? Focus
    {
        get;
        set
        {
            if (field == value) return;
            var previous = field;
            field = value;
            previous?.OnFocusLost();
        }
    }

    public static bool IsDown(Key key) => Held.Contains(key);

    public static bool WentDown(Key key) => Pressed.Contains(key);

    public static bool WentUp(Key key) => Lifted.Contains(key);

    /// <summary>Whether the key went down in this frame, or repeats because it is held: for a key that moves something.</summary>
    public static bool WentDownOrRepeated(Key key) => Pressed.Contains(key) || Repeated.Contains(key);

    /// <summary>Whether the key went down in this frame. Only the first to ask is told, so one press does one thing.</summary>
    public static bool TakePress(Key key) => Pressed.Remove(key) | Repeated.Remove(key);

    internal static void BeginFrame()
    {
        Pressed.Clear();
        Lifted.Clear();
        Repeated.Clear();
    }

    internal static void Press(Key key)
    {
        if (Focus is not null) Focus.OnKey(key);
        else if (Held.Add(key)) Pressed.Add(key);
        else Repeated.Add(key);
        Log.Guard(Struck, static struck => struck?.Invoke());
    }

    internal static void Release(Key key)
    {
        if (Held.Remove(key)) Lifted.Add(key);
    }
}

namespace Sudoku.Engine.Input;

/// <summary>The pointer at the moment of an event. Points and movements are in screen pixels, y up.</summary>
public sealed class PointerEvent
{
    /// <summary>A handler may change it for the handlers that come after it.</summary>
    public Vector2 Position { get; set; }

    public Vector2 PressPosition { get; set; }

    /// <summary>The movement since the last event.</summary>
    public Vector2 Delta { get; set; }

    /// <summary>In notches of the wheel; positive is up or right.</summary>
    public Vector2 ScrollDelta { get; set; }

    /// <summary>Counts presses that follow each other quickly on one object, from 1.</summary>
    public int ClickCount { get; set; }

    /// <summary>A handler clears it to keep the present press from ending in a click.</summary>
    public bool WillClick { get; set; }
}

namespace Sudoku.Engine.Input;

public enum Cursor { Arrow, Hand, Text }

/// <summary>The mouse, which stands for the finger: turns its raw moves and presses into events on the objects it hits.</summary>
public static class Pointer
{
    public const double DoubleClickSeconds = 0.3;

    /// <summary>How far a press must move to become a drag, as a part of the screen's height.</summary>
    private const float DragThreshold = 0.008f;

    private static readonly Vector2 Outside = new(-1);
    private static PointerEvent _event = new() { Position = Outside };
    private static SceneObject? _hovered;
    private static SceneObject? _pressed;
    private static SceneObject? _dragged;
    private static bool _isDragging;
    private static (SceneObject? Target, double Time) _lastPress;
    private static long _hoverRevision;

    static Pointer() => Application.ShutDown += () =>
    {
        (_event, Position) = (new PointerEvent(), Outside);
        (_hovered, _pressed, _dragged, _isDragging, _lastPress) = (null, null, null, false, default);
        (IsDown, WentDown, Released, TouchCount) = (false, false, null, 0);
    };

    /// <summary>Raised after each release has been handled, whatever it was over.</summary>
    public static event Action? Released;

    /// <summary>In screen pixels, y up.</summary>
    public static Vector2 Position { get; private set; } = Outside;

    public static bool IsDown { get; private set; }

    /// <summary>Whether it was pressed in this frame.</summary>
    public static bool WentDown { get; private set; }

    /// <summary>How many fingers are on a touch screen. The first of them is the pointer.</summary>
    public static int TouchCount { get; internal set; }

    /// <summary>The shape that the host should show.</summary>
    public static Cursor Cursor => _hovered?.GetInParents<Selectable>() is { Interactable: true } control ? control.Cursor : Cursor.Arrow;

    /// <summary>The object that a click at a screen point would go to.</summary>
    public static SceneObject? ClickTargetAt(Vector2 point) => PressTarget(Stage.HitTest(point));

    /// <summary>Whether a tap on the object's centre would reach it now.</summary>
    public static bool CanTap(SceneObject target) => ClickTargetAt(target.Transform.ScreenRect.Center) == target;

    /// <summary>
    /// Clicks an object as a tap on its centre would, for a key that stands for it, provided that such a tap would reach it
    /// now: nothing covers it there, and no group around it is switched off.
    /// </summary>
    /// <returns>Whether the click was handed on.</returns>
    public static bool ClickAsTap(SceneObject target)
    {
        if (!CanTap(target)) return false;
        var centre = target.Transform.ScreenRect.Center;
        var tap = new PointerEvent { Position = centre, PressPosition = centre, ClickCount = 1, WillClick = true };
        Send<IPointerClick>(target, tap, static (handler, pointer) => handler.OnPointerClick(pointer));
        return true;
    }

    /// <summary>Hands an event to every running handler on an object.</summary>
    public static void Send<T>(SceneObject? target, PointerEvent pointer, Action<T, PointerEvent> call) where T : class
    {
        for (var i = 0; target is { IsDestroyed: false } && i < target.Components.Count; i++)
        {
            if (target.Components[i] is { IsRunning: true } and T handler)
                Log.Guard((handler, pointer, call), static state => state.call(state.handler, state.pointer));
        }
    }

    internal static void BeginFrame()
    {
        WentDown = false;
        if (IsDown) Application.KeepAwake();
        if (_hoverRevision != Scene.Revision) Hover();
    }

    internal static void Move(Vector2 position)
    {
        _event.Delta = position - Position;
        Position = position;
        Hover();
        if (_dragged is null || _event.Delta == Vector2.Zero) return;
        if (!_isDragging)
        {
            if (Vector2.Distance(Position, _event.PressPosition) < DragThreshold * Screen.Height) return;
            _isDragging = true;
            _event.Delta = Position - _event.PressPosition;
            if (_pressed != _dragged) EndPress();
            _event.WillClick = false;
            Send<IBeginDrag>(_dragged, static (handler, pointer) => handler.OnBeginDrag(pointer));
        }

        Send<IDrag>(_dragged, static (handler, pointer) => handler.OnDrag(pointer));
    }

    internal static void Press(bool isSecondClick)
    {
        if (IsDown) return;

        // A double click is aimed at one thing, not at whatever its first half has brought under the pointer.
        if (isSecondClick && ClickTargetAt(Position) != _lastPress.Target) return;
        IsDown = WentDown = true;
        Hover();
        (_pressed, _dragged) = (PressTarget(_hovered), Nearest<IDrag>(_hovered));
        var repeats = _lastPress.Target == _pressed && Frame.RealTime - _lastPress.Time < DoubleClickSeconds;
        _lastPress = (_pressed, Frame.RealTime);
        (_event.PressPosition, _event.ClickCount, _event.WillClick) = (Position, repeats ? _event.ClickCount + 1 : 1, true);
        if (Keyboard.Focus is Component focused && focused.Owner != _pressed) Keyboard.Focus = null;
        KeyFocus.NotePress(_pressed);
        Send<IPointerDown>(_pressed, static (handler, pointer) => handler.OnPointerDown(pointer));
        Send<IPotentialDrag>(_dragged, static (handler, pointer) => handler.OnPotentialDrag(pointer));
    }

    internal static void Release()
    {
        if (!IsDown) return;
        IsDown = false;
        var clicked = ClickTargetAt(Position) == _pressed ? _pressed : null;
        EndPress();
        if (_event.WillClick) Send<IPointerClick>(clicked, static (handler, pointer) => handler.OnPointerClick(pointer));
        if (_isDragging) Send<IEndDrag>(_dragged, static (handler, pointer) => handler.OnEndDrag(pointer));
        (_dragged, _isDragging) = (null, false);
        Log.Guard(Released, static released => released?.Invoke());
    }

    /// <summary>Ends a press without a click.</summary>
    internal static void Cancel()
    {
        _event.WillClick = false;
        Release();
    }

    internal static void Scroll(Vector2 notches)
    {
        _event.ScrollDelta = notches;
        Send<IScroll>(Nearest<IScroll>(Stage.HitTest(Position)), static (handler, pointer) => handler.OnScroll(pointer));
    }

    private static void EndPress()
    {
        Send<IPointerUp>(_pressed, static (handler, pointer) => handler.OnPointerUp(pointer));
        _pressed = null;
    }

    private static void Hover()
    {
        var (left, entered) = (_hovered, Stage.HitTest(Position));
        (_hovered, _hoverRevision) = (entered, Scene.Revision);
        for (var node = left; node is not null && entered?.IsWithin(node) != true; node = node.Parent)
            Send<IPointerExit>(node, static (handler, pointer) => handler.OnPointerExit(pointer));
        for (var node = entered; node is not null && left?.IsWithin(node) != true; node = node.Parent)
            Send<IPointerEnter>(node, static (handler, pointer) => handler.OnPointerEnter(pointer));
    }

    private static void Send<T>(SceneObject? target, Action<T, PointerEvent> call) where T : class
    {
        _event.Position = Position;
        Send(target, _event, call);
    }

    internal static SceneObject? PressTarget(SceneObject? node)
    {
        while (node is not null && !Handles<IPointerDown>(node) && !Handles<IPointerClick>(node)) node = node.Parent;
        return node;
    }

    private static SceneObject? Nearest<T>(SceneObject? node)
    {
        while (node is not null && !Handles<T>(node)) node = node.Parent;
        return node;
    }

    /// <summary>By a loop rather than a query, since the keyboard's focus asks in frames that should allocate nothing.</summary>
    private static bool Handles<T>(SceneObject node)
    {
        foreach (var component in node.ComponentSpan)
            if (component is { IsRunning: true } and T) return true;
        return false;
    }
}

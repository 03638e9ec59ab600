namespace Sudoku.Engine.Interface;

/// <summary>
/// The keyboard's focus among the controls that a tap could reach now, found in the display list that was painted, so
/// that a covered control is never focused. Tab and Shift+Tab go round them in reading order, the arrows move to the
/// nearest one in the same column or row, and Enter and Space tap the focused one through the tap's own handlers: the
/// key going down is the finger going down, so that the control shows its press, and the key coming up is the click. When
/// the focus is lost, as a screen opens over it or closes under it, it goes back to what had it before on the screen now
/// on top, or else to that screen's main control, or else to its first ordinary one.
/// </summary>
public static partial class KeyFocus
{
    /// <summary>What had the focus when its screen was covered, most recent last.</summary>
    private static readonly List<SceneObject> Covered = [];

    /// <summary>Screens kept under others, and hidden ones that are kept for later, are rarely more.</summary>
    private const int MostCovered = 16;

    /// <summary>The centre first; then spots near the edges, for a control whose centre is covered.</summary>
    private static readonly Vector2[] Spots = [new(0.5f), new(0.5f, 0.85f), new(0.5f, 0.15f), new(0.15f, 0.5f), new(0.85f, 0.5f)];

    /// <summary>The keys that move or press the focus. Held in fields: a span made in place costs the loop each frame.</summary>
    private static readonly Key[] FocusKeys = [Key.Tab, Key.ShiftTab, Key.Enter, Key.Space, Key.Left, Key.Right, Key.Up, Key.Down];

    private static readonly Key[] PressKeys = [Key.Enter, Key.Space];

    private static readonly (Key Key, int Right, int Down)[] Arrows =
        [(Key.Left, -1, 0), (Key.Right, 1, 0), (Key.Up, 0, -1), (Key.Down, 0, 1)];

    /// <summary>
    /// How often, at the most, the focus is looked after while the scene keeps changing, as it does in every frame of an
    /// animation; a frame with a key looks at once.
    /// </summary>
    private const double SettleSeconds = 0.1;

    private static long _settledRevision = -1;
    private static double _settledAt = double.NegativeInfinity;

    /// <summary>The control that Enter or Space holds down, as a finger would.</summary>
    private static (SceneObject Target, Key Key, PointerEvent Tap)? _held;

    /// <summary>Whether the focus was put where it is by the opening of its screen, rather than by a key or a press.</summary>
    private static bool _byDefault;

    static KeyFocus() => Application.ShutDown += () =>
    {
        Covered.Clear();
        (Focused, IsShown, _settledRevision, _settledAt, _byDefault, _held) = (null, false, -1, double.NegativeInfinity, false, null);
        ForgetRing();
    };

    /// <summary>The control, or the <see cref="FocusScope"/>, that the keys act on.</summary>
    public static SceneObject? Focused { get; private set; }

    /// <summary>Whether the ring is drawn: after a key that moves or uses the focus, and until the next press of the pointer.</summary>
    public static bool IsShown
    {
        get;
        private set
        {
            if (field == value) return;
            field = value;
            Scene.Touch();
        }
    }

    /// <summary>Whether the keys of a scope are its own now.</summary>
    public static bool Holds(FocusScope scope) => Focused == scope.Owner;

    /// <summary>The stops that the focus can reach now, in reading order: top to bottom, then left to right in each row.</summary>
    public static List<SceneObject> Order()
    {
        // A control that paints nothing, such as the catcher of taps around a card, is no stop; one scrolled out of view,
        // whose drawing the display list leaves out, is.
        var painted = new HashSet<SceneObject>();
        foreach (ref readonly var item in Stage.Shown)
            if (!item.Bounds.IsEmpty && Pointer.PressTarget(item.Graphic.Owner) is { } target && StopOf(target) is { } stop) painted.Add(stop);

        var stops = new List<(SceneObject Stop, Rect Rect)>();
        var seen = new HashSet<SceneObject>();
        foreach (ref readonly var item in Stage.Shown)
        {
            if (!item.Graphic.Hittable || Pointer.PressTarget(item.Graphic.Owner) is not { } target || !seen.Add(target)) continue;
            if (StopOf(target) is not { } stop || stops.Exists(known => known.Stop == stop)
                || !(painted.Contains(stop) && IsReachable(target) || IsScrolledAway(target))) continue;
            stops.Add((stop, WindowRect(stop)));
        }

        stops.Sort((one, other) => (one.Rect.Y, one.Rect.X).CompareTo((other.Rect.Y, other.Rect.X)));
        var ordered = new List<SceneObject>(stops.Count);
        for (var first = 0; first < stops.Count;)
        {
            // A row holds whatever has its middle above the bottom of everything already in the row.
            var (end, bottom) = (first + 1, stops[first].Rect.Max.Y);
            for (; end < stops.Count && stops[end].Rect.Center.Y < bottom; end++) bottom = MathF.Min(bottom, stops[end].Rect.Max.Y);
            ordered.AddRange(stops[first..end].OrderBy(stop => stop.Rect.X).Select(stop => stop.Stop));
            first = end;
        }

        return ordered;
    }

    /// <summary>Moves the focus to the next stop in reading order, or with a negative step to the one before.</summary>
    public static void Move(int step)
    {
        var order = Order();
        if (order is []) return;
        var index = Focused is { } focused ? order.IndexOf(focused) : -1;
        index = index < 0 ? (step > 0 ? 0 : order.Count - 1) : (index + step + order.Count) % order.Count;
        IsShown = true;
        Focus(order[index], byDefault: false);
    }

    /// <summary>For the frame loop, once the input of the frame has been delivered.</summary>
    internal static void AnswerKeys()
    {
        var keyed = false;
        foreach (var key in FocusKeys)
            keyed |= Keyboard.WentDownOrRepeated(key);
        Settle(now: keyed);
        if (keyed && Focused is not null) IsShown = true;

        if (Keyboard.WentDownOrRepeated(Key.Tab) && Keyboard.TakePress(Key.Tab)) Move(1);
        if (Keyboard.WentDownOrRepeated(Key.ShiftTab) && Keyboard.TakePress(Key.ShiftTab)) Move(-1);

        // Within a scope these keys are the screen's own.
        if (Focused is { } focused && focused.Get<FocusScope>() is null)
        {
            foreach (var (key, right, down) in Arrows)
            {
                if (!Keyboard.WentDownOrRepeated(key) || !Keyboard.TakePress(key)) continue;
                if (Nearest(focused, right, down) is { } next) Focus(next, byDefault: false);
                else if (down != 0) Scroll(down);
            }

            foreach (var key in PressKeys)
                if (Keyboard.WentDown(key) && Keyboard.TakePress(key) && _held is null) Hold(focused, key);
        }

        if (_held is { } held && !Keyboard.IsDown(held.Key)) Let(held);

        // As while a finger is down: what the press sets moving is not left to wait for the key's release.
        if (_held is not null) Application.KeepAwake();
    }

    /// <summary>
    /// A press of the pointer hides the ring. As on most desktops, a button that is clicked does not take the focus, so
    /// that the keys of the screen stay where they were; a text field that is clicked does.
    /// </summary>
    internal static void NotePress(SceneObject? pressed)
    {
        IsShown = false;
        if (pressed?.Get<TextInput>() is not null && StopOf(pressed) is { } stop) Focus(stop, byDefault: false);
    }

    /// <summary>Keeps the focus on something that can be reached, after whatever this frame has opened or closed.</summary>
    private static void Settle(bool now)
    {
        if (_settledRevision == Scene.Revision) return;
        if (!now && Frame.RealTime - _settledAt < SettleSeconds)
        {
            // The loop may sleep past the pace that is kept: it is woken for the settling it owes.
            Application.WakeWithin(_settledAt + SettleSeconds - Frame.RealTime);
            return;
        }

        (_settledRevision, _settledAt) = (Scene.Revision, Frame.RealTime);
        var reachable = Focused is { } focused && IsStillReachable(focused);

        // Put there by its screen, the focus moves on to the main control once that is within reach. Most frames change
        // nothing here, and allocate nothing.
        if (reachable && (!_byDefault || RankOf(Focused!) == FocusRank.Main) || !AnyStopShown(mainOnly: reachable)) return;

        if (!reachable && Focused is { IsDestroyed: false } lost && !Covered.Contains(lost)) Covered.Add(lost);
        Covered.RemoveAll(node => node.IsDestroyed);
        if (Covered.Count > MostCovered) Covered.RemoveRange(0, Covered.Count - MostCovered);
        var order = Order();
        if (reachable)
        {
            if (Default(order) is { } main && RankOf(main) == FocusRank.Main) Focus(main, byDefault: true);
        }
        else if (Covered.FindLast(order.Contains) is { } back)
        {
            Covered.Remove(back);
            Focus(back, byDefault: false);
        }
        else
        {
            Focus(Default(order), byDefault: true);
        }

        _settledRevision = Scene.Revision;
    }

    private static bool AnyStopShown(bool mainOnly)
    {
        foreach (ref readonly var item in Stage.Shown)
        {
            if (item.Graphic.Hittable && Pointer.PressTarget(item.Graphic.Owner) is { } target && StopOf(target) is { } stop
                && (!mainOnly || RankOf(stop) == FocusRank.Main)) return true;
        }

        return false;
    }

    private static SceneObject? Default(List<SceneObject> order) =>
        order.Find(stop => RankOf(stop) == FocusRank.Main) ?? order.Find(stop => RankOf(stop) == FocusRank.Ordinary) ?? order.FirstOrDefault();

    private static void Focus(SceneObject? stop, bool byDefault)
    {
        _byDefault = byDefault;
        if (stop == Focused) return;
        if (Keyboard.Focus is Component { Owner: var typing } && typing == Focused) Keyboard.Focus = null;
        Focused = stop;
        Scene.Touch();
        if (stop is not null) ScrollIntoView(stop);
        if (stop?.Get<TextInput>() is { } field && !byDefault) field.Focus();
    }

    /// <summary>Presses a control as a finger on its centre would; a text field takes the keyboard.</summary>
    private static void Hold(SceneObject focused, Key key)
    {
        if (focused.Get<TextInput>() is { } field)
        {
            field.Focus();
            return;
        }

        if (!Pointer.CanTap(focused)) return;
        var centre = focused.Transform.ScreenRect.Center;
        var tap = new PointerEvent { Position = centre, PressPosition = centre, ClickCount = 1, WillClick = true };
        _held = (focused, key, tap);
        Pointer.Send<IPointerDown>(focused, tap, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    /// <summary>Lets the control go: a click, if it still has the focus and a tap could still reach it.</summary>
    private static void Let((SceneObject Target, Key Key, PointerEvent Tap) held)
    {
        _held = null;
        var (target, tap) = (held.Target, held.Tap);
        Pointer.Send<IPointerUp>(target, tap, static (handler, pointer) => handler.OnPointerUp(pointer));
        if (tap.WillClick && Focused == target && Pointer.CanTap(target))
            Pointer.Send<IPointerClick>(target, tap, static (handler, pointer) => handler.OnPointerClick(pointer));
    }

    /// <summary>The nearest stop that way whose span across the way overlaps the focused one's: in its column or its row.</summary>
    private static SceneObject? Nearest(SceneObject focused, int right, int down)
    {
        var from = WindowRect(focused);
        var axis = right != 0 ? 0 : 1;
        var sign = right + down;
        SceneObject? best = null;
        var bestScore = (Gap: float.MaxValue, Off: float.MaxValue);
        foreach (var stop in Order())
        {
            if (stop == focused) continue;
            var rect = WindowRect(stop);
            var gap = sign * (rect.Center[axis] - from.Center[axis]);
            var across = 1 - axis;
            var overlap = MathF.Min(rect.Max[across], from.Max[across]) - MathF.Max(rect.Min[across], from.Min[across]);
            if (gap <= 0 || overlap <= 0) continue;
            var score = (MathF.Round(gap), MathF.Abs(rect.Center[across] - from.Center[across]));
            if (score.CompareTo(bestScore) < 0) (best, bestScore) = (stop, score);
        }

        return best;
    }

    /// <summary>
    /// Where no stop lies up or down, the list that a tap could reach moves as a notch of the wheel moves it, so that what
    /// it holds beyond its view can be read without the pointer. Of several, the largest in view moves.
    /// </summary>
    private static void Scroll(int down)
    {
        var (moved, area) = ((ScrollView?)null, 0f);
        foreach (var component in Scene.AllComponents())
        {
            if (component is not ScrollView { IsRunning: true, Vertical: true } list || list.Range.Y <= 0) continue;
            var view = list.View.ScreenRect;
            if (view.Width * view.Height > area && Stage.HitTest(view.Center)?.IsWithin(list.Owner) == true)
                (moved, area) = (list, view.Width * view.Height);
        }

        moved?.OnScroll(new PointerEvent { ScrollDelta = new Vector2(0, -down) });
    }

    /// <summary>The stop that a press target belongs to: its scope, or itself where it is a control that can be used.</summary>
    private static SceneObject? StopOf(SceneObject target)
    {
        for (var node = target; node is not null; node = node.Parent)
            if (node.Get<FocusScope>() is { IsRunning: true }) return node;
        return target.Get<Selectable>() is { IsRunning: true, Interactable: true } and IPointerClick ? target : null;
    }

    private static FocusRank RankOf(SceneObject stop) => stop.Get<FocusScope>()?.Rank ?? stop.Get<Selectable>()?.FocusRank ?? default;

    private static bool IsStillReachable(SceneObject stop) =>
        !stop.IsDestroyed && stop.ActiveInScene && (stop.Get<FocusScope>() is not null
            ? Pointer.ClickTargetAt(stop.Transform.ScreenRect.Center)?.IsWithin(stop) == true
            : StopOf(stop) == stop && (IsReachable(stop) || IsScrolledAway(stop)));

    private static bool IsReachable(SceneObject target)
    {
        var rect = target.Transform.ScreenRect;
        foreach (var spot in Spots)
            if (Pointer.ClickTargetAt(rect.Min + rect.Size * spot) == target) return true;
        return false;
    }

    /// <summary>Whether the control lies out of the view of a list that a tap could reach, and would be reached once scrolled to.</summary>
    private static bool IsScrolledAway(SceneObject target)
    {
        if (target.GetInParents<ScrollView>() is not { IsRunning: true } list) return false;
        var view = list.View.ScreenRect;
        return !view.Contains(target.Transform.ScreenRect.Center) && Stage.HitTest(view.Center)?.IsWithin(list.Owner) == true;
    }

    /// <summary>Scrolls the lists around a stop, nearest first, until the whole of it is in view.</summary>
    private static void ScrollIntoView(SceneObject stop)
    {
        for (var list = stop.GetInParents<ScrollView>(); list is { IsRunning: true }; list = list.Owner.Parent?.GetInParents<ScrollView>())
        {
            var (rect, view) = (stop.Transform.ScreenRect, list.View.ScreenRect);
            var scale = list.View.Size.Y > 0 ? view.Height / list.View.Size.Y : 1;
            var (over, under) = (rect.Max.Y - view.Max.Y, view.Y - rect.Y);
            var (left, right) = (view.X - rect.X, rect.Max.X - view.Max.X);
            var down = over > 0 ? -over : under > 0 ? under : 0;
            var across = left > 0 ? -left : right > 0 ? right : 0;
            if (down != 0 || across != 0) list.Offset += new Vector2(list.Horizontal ? across : 0, list.Vertical ? down : 0) / scale;
        }
    }

    /// <summary>In window pixels, y down, as a person reads.</summary>
    private static Rect WindowRect(SceneObject node)
    {
        var rect = node.Transform.ScreenRect;
        return rect with { Y = Screen.Height - rect.Max.Y };
    }
}

namespace Sudoku.Engine.Interface;

public partial class ScrollView : IPotentialDrag, IBeginDrag, IDrag, IEndDrag, IScroll
{
    private const float WheelSeconds = 0.25f;

    /// <summary>One notch of the wheel, as a part of the viewport.</summary>
    private const float WheelStep = 0.18f;

    /// <summary>The part of the pointer's movement that the content follows just beyond an end.</summary>
    private const float Give = 0.5f;

    /// <summary>A press on content that coasts faster than this, in units per second, only catches it.</summary>
    private const float CatchSpeed = 200;

    private Vector2 _grabbedPoint;
    private Vector2 _grabbedOffset;

    public virtual void OnPotentialDrag(PointerEvent pointer)
    {
        if (Velocity.Length() > CatchSpeed) pointer.WillClick = false;
        Velocity = Vector2.Zero;
    }

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        Stop();
        IsDragging = true;
        _grabbedPoint = View.PointFromScreen(pointer.Position);
        _grabbedOffset = _offsetInLastFrame = _offset;
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging) return;
        var moved = View.PointFromScreen(pointer.Position) - _grabbedPoint;
        var wanted = _grabbedOffset + new Vector2(Range.X > 0 ? -moved.X : 0, Range.Y > 0 ? moved.Y : 0);
        var pull = (wanted - Clamped(wanted)) * Give;
        MoveTo(Clamped(wanted) + pull / (Vector2.One + Vector2.Abs(pull) / Vector2.Max(ViewSize, Vector2.One)));
    }

    public virtual void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    public virtual void OnScroll(PointerEvent pointer)
    {
        if (IsDragging || Range == Vector2.Zero) return;
        SmoothScrollTo(Destination + WheelNotches(pointer) * ViewSize * WheelStep, WheelSeconds);
    }

    /// <summary>The turn to the right and down. A plain wheel also moves a view that only scrolls sideways.</summary>
    private protected Vector2 WheelNotches(PointerEvent pointer)
    {
        var (right, down) = (pointer.ScrollDelta.X, -pointer.ScrollDelta.Y);
        return Vertical ? new Vector2(right, down) : new Vector2(right + down, 0);
    }
}

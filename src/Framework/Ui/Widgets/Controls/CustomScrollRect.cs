namespace Sudoku.Framework.Ui.Widgets;

/// <summary>A scroll view that hands a drag across its own direction to the grid that it lies in.</summary>
public sealed class CustomScrollRect : ScrollView
{
    private RecyclingGrid? _parent;
    private Direction _direction;
    private Direction _beginDragDirection;

    public enum Direction { Horizontal, Vertical }

    /// <summary>The object that gets this view's events since the last drag began, if not the view itself.</summary>
    private SceneObject? Taker => _beginDragDirection == _direction ? null : _parent?.Owner;

    public override void OnBeginDrag(PointerEvent pointer)
    {
        _beginDragDirection = MathF.Abs(pointer.Delta.X) > MathF.Abs(pointer.Delta.Y) ? Direction.Horizontal : Direction.Vertical;
        if (Taker is null) base.OnBeginDrag(pointer);
        else Pointer.Send<IBeginDrag>(Taker, pointer, static (handler, pointer) => handler.OnBeginDrag(pointer));
    }

    public override void OnDrag(PointerEvent pointer)
    {
        if (Taker is null) base.OnDrag(pointer);
        else Pointer.Send<IDrag>(Taker, pointer, static (handler, pointer) => handler.OnDrag(pointer));
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        if (Taker is null) base.OnEndDrag(pointer);
        else Pointer.Send<IEndDrag>(Taker, pointer, static (handler, pointer) => handler.OnEndDrag(pointer));
    }

    public override void OnScroll(PointerEvent pointer)
    {
        if (Taker is null) base.OnScroll(pointer);
        else Pointer.Send<IScroll>(Taker, pointer, static (handler, pointer) => handler.OnScroll(pointer));
    }

    protected override void OnWake()
    {
        base.OnWake();
        _parent = Owner.Parent?.GetInParents<RecyclingGrid>();
        _beginDragDirection = _direction = Horizontal ? Direction.Horizontal : Direction.Vertical;
    }
}

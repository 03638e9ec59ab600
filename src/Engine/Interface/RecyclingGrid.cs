namespace Sudoku.Engine.Interface;

/// <summary>
/// A scroll view over any number of equal items, set in lines across its one scrolling axis: sideways when
/// <see cref="ScrollView.Horizontal"/> is set. Only the items in view have cells.
/// </summary>
public abstract class RecyclingGrid : ScrollView
{
    /// <summary>A line that reaches no further than this into the view, in units, is not in it.</summary>
    private const float Sliver = 0.1f;

    private Vector2 _viewSize;
    private Vector2 _slot = Vector2.One;

    /// <summary>Builds a cell. Along an axis on which the cell has no size of its own, it shares out the viewport.</summary>
    public required Template Cell { get; init; }

    /// <summary>The items in one line.</summary>
    public int Lanes { get; init; } = 1;

    public Vector2 Spacing { get; init; }

    /// <summary>A cell that never wakes. Its layout element, or else its rectangle, gives the size of all cells.</summary>
    public SceneObject Prototype => field ??= Cell.Instantiate(new SceneObject(nameof(Prototype)));

    public bool IsInitialized { get; private set; }

    public int Count { get; private set; }

    /// <summary>The first item of the line under the middle of the viewport; -1 when there are no items.</summary>
    public int MiddleIndex => Count == 0 ? -1 : LineAt(Offset[Axis] + (_viewSize + Spacing)[Axis] / 2) * Lanes;

    internal int Axis => Horizontal ? 0 : 1;

    private int Lines => (Count + Lanes - 1) / Lanes;

    private Vector2 Pitch => _slot + Spacing;

    /// <summary>
    /// Shows that many items, filling every cell afresh. Movement stops; the position is kept as far as it can be.
    /// </summary>
    public void ResetItems(int count)
    {
        Count = count;
        FreeCells();
        Measure();
    }

    /// <summary>Jumps so that the item starts where the viewport does.</summary>
    public void ScrollTo(int index) => Offset = OffsetOf(index);

    /// <summary>Scrolls smoothly until the item starts where the viewport does.</summary>
    public void SmoothScrollTo(int index, float seconds) => SmoothScrollTo(OffsetOf(index), seconds);

    public override void OnEndDrag(PointerEvent pointer)
    {
        if (!IsDragging) return;
        base.OnEndDrag(pointer);
        if (Owner.Get<Snapper>() is { IsRunning: true } snapper) snapper.Release();
    }

    public override void OnScroll(PointerEvent pointer)
    {
        if (Owner.Get<Snapper>() is { IsRunning: true } snapper) snapper.Turn(Math.Sign(WheelNotches(pointer)[Axis]));
        else base.OnScroll(pointer);
    }

    /// <summary>The offset that brings an item to the middle of the viewport.</summary>
    internal Vector2 OffsetCentring(int index) =>
        Vector2.Clamp(OffsetOf(index) - (_viewSize - _slot) / 2 * Along(1), Vector2.Zero, Range);

    /// <summary>Call it once the grid has its content and the prototype its size.</summary>
    protected void Initialize()
    {
        (IsInitialized, Vertical) = (true, !Horizontal);
        Measure();
    }

    protected override void OnResize()
    {
        if (ViewSize != _viewSize) Measure();
    }

    protected override void OnScrolled() => Recycle();

    /// <summary>Gives cells to the items from <paramref name="first"/> up to <paramref name="end"/>, and to no others.</summary>
    private protected abstract void ShowItems(int first, int end, SceneObject content);

    private protected abstract void FreeCells();

    private protected void Put(Transform cell, int index)
    {
        var corner = Pitch * Along(index / Lanes, index % Lanes);
        cell.AnchorMin = cell.AnchorMax = Vector2.UnitY;
        cell.Size = _slot / Prototype.Transform.LocalScale.AsVector2();
        cell.AnchoredPosition = new Vector2(corner.X, -corner.Y - _slot.Y) + _slot * cell.Pivot;
    }

    private Vector2 Along(float along, float across = 0) => Horizontal ? new(along, across) : new(across, along);

    private Vector2 OffsetOf(int index) => Pitch * Along(index / Lanes);

    private int LineAt(float distance) => Math.Clamp((int)MathF.Floor(distance / Pitch[Axis]), 0, Math.Max(0, Lines - 1));

    /// <summary>Sizes the cells and the content, keeping to the line that the view is at or is heading for.</summary>
    private void Measure()
    {
        if (!IsInitialized || Content is null) return;
        var linesScrolled = Destination / Pitch;
        var own = Prototype.Get<LayoutElement>()?.PreferredSize ?? Prototype.Transform.Size;
        _viewSize = ViewSize;
        var share = Vector2.Max(Vector2.One, (_viewSize + Spacing) / Along(1, Lanes) - Spacing);
        _slot = new Vector2(own.X > 0 ? own.X : share.X, own.Y > 0 ? own.Y : share.Y);
        Content.Size = Vector2.Max(Vector2.Zero, Pitch * Along(Lines, Lanes) - Spacing);
        Offset = linesScrolled * Pitch;
        Recycle();
    }

    private void Recycle()
    {
        if (Content is null) return;
        var (first, last) = (LineAt(Offset[Axis] + Sliver), LineAt(Offset[Axis] + _viewSize[Axis] - Sliver));
        ShowItems(first * Lanes, Math.Min(Count, (Math.Max(first, last) + 1) * Lanes), Content.Owner);
    }
}

namespace Sudoku.Engine.Interface;

/// <summary>
/// Shows part of a larger <see cref="Content"/>, moved by dragging or by the wheel. It clips its viewport and catches the
/// pointer between the content's pieces. Content that fits does not scroll, and a view at rest changes nothing.
/// </summary>
public partial class ScrollView : Widget
{
    /// <summary>Raised whenever the content has moved.</summary>
    public event Action? Scrolled;

    /// <summary>A child of the viewport. Along a scrolling axis the view places it; its size is its own affair.</summary>
    public Transform? Content { get; set; }

    /// <summary>The window onto the content; the view's own rectangle when there is none.</summary>
    public Transform? Viewport { get; set; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>How far the view is scrolled to the right and down. Setting it stops any movement.</summary>
    public Vector2 Offset
    {
        get => _offset;
        set
        {
            Stop();
            MoveTo(Clamped(value));
        }
    }

    /// <summary>The largest <see cref="Offset"/>.</summary>
    public Vector2 Range => Vector2.Max(Vector2.Zero, (Content?.Size ?? default) - ViewSize) * Axes;

    /// <summary>0 at the left end, 1 at the right.</summary>
    public float HorizontalNormalizedPosition
    {
        get => Range.X > 0 ? Offset.X / Range.X : 0;
        set => Offset = Offset with { X = value * Range.X };
    }

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float VerticalNormalizedPosition
    {
        get => Range.Y > 0 ? 1 - Offset.Y / Range.Y : 1;
        set => Offset = Offset with { Y = (1 - value) * Range.Y };
    }

    protected internal Vector2 ViewSize => View.Size;

    internal Transform View => Viewport ?? Transform;

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    protected override void OnWake()
    {
        View.Owner.GetOrAdd<Clip>();
        if (Owner.Get<Graphic>() is null) Owner.Add(new Image { Color = Color.Clear });
        PlaceContent();
    }

    /// <summary>The content has moved; comes before <see cref="Scrolled"/>.</summary>
    protected virtual void OnScrolled() { }

    /// <summary>Pins the content's leading edges, so that it grows away from them.</summary>
    private protected void PlaceContent()
    {
        if (Content is not { } content) return;
        if (Horizontal) Pin(axis: 0, edge: 0, -_offset.X);
        if (Vertical) Pin(axis: 1, edge: 1, _offset.Y);

        void Pin(int axis, float edge, float position)
        {
            var length = content.Size[axis];
            content.AnchorMin = content.AnchorMin.WithElement(axis, edge);
            content.AnchorMax = content.AnchorMax.WithElement(axis, edge);
            content.Pivot = content.Pivot.WithElement(axis, edge);
            content.SizeOffset = content.SizeOffset.WithElement(axis, length);
            content.AnchoredPosition = content.AnchoredPosition.WithElement(axis, position);
        }
    }

    private Vector2 Clamped(Vector2 offset) => Vector2.Clamp(offset, Vector2.Zero, Range);

    private void MoveTo(Vector2 offset)
    {
        if (offset == _offset) return;
        _offset = offset;
        PlaceContent();
        OnScrolled();
        Scrolled?.Invoke();
    }
}

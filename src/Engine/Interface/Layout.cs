namespace Sudoku.Engine.Interface;

public readonly record struct Padding(float Left, float Top, float Right, float Bottom)
{
    public Padding(float all) : this(all, all, all, all) { }

    public Padding(float sides, float ends) : this(sides, ends, sides, ends) { }

    internal Vector2 Total => new(Left + Right, Top + Bottom);
}

/// <summary>Places the active children of its object. Layouts run at the end of every frame in which something changed.</summary>
public abstract class Layout : Widget
{
    public Padding Padding { get; set => Set(ref field, value); }

    public Alignment ChildAlignment { get; set => Set(ref field, value); } = Alignment.Top;

    /// <summary>Lays a subtree out at once, for code that needs its sizes before the frame ends.</summary>
    public static void Apply(SceneObject node)
    {
        Layout? layout = null;
        FitContent? fit = null;
        foreach (var component in node.ComponentSpan)
        {
            if (!component.Enabled) continue;
            if (component is Layout foundLayout) layout = foundLayout;
            else if (component is FitContent foundFit) fit = foundFit;
        }

        if (layout is not null) layout.Arrange(fit);
        else fit?.FitText();

        foreach (var child in node.ChildSpan)
            if (IsShown(child) && (layout is null || !IsPlaced(child))) Apply(child);
    }

    /// <summary>Whether a layout on the parent places this child.</summary>
    private protected static bool IsPlaced(SceneObject child) => IsShown(child) && child.Get<LayoutElement>() is not { IgnoreLayout: true };

    /// <summary>Sizes and places the children, applying their own layouts on the way, and fits the object to them.</summary>
    private protected abstract void Arrange(FitContent? fit);

    /// <summary>Where a block starts inside the padding, y down from the top-left corner.</summary>
    private protected Vector2 Align(Vector2 block)
    {
        var free = Transform.Size - Padding.Total - block;
        return new Vector2(Padding.Left + free.X * ChildAlignment.Fraction.X, Padding.Top + free.Y * (1 - ChildAlignment.Fraction.Y));
    }

    /// <summary>Puts a child's top-left corner at a point measured from the object's top-left corner.</summary>
    private protected static void Put(Transform child, Vector2 corner)
    {
        var size = child.Size;
        child.AnchorMin = child.AnchorMax = Vector2.UnitY;
        child.Size = size;
        child.AnchoredPosition = new Vector2(corner.X, -corner.Y - size.Y) + size * child.Pivot;
    }

    private static bool IsShown(SceneObject node) => node is { Active: true, IsDestroyed: false };
}

/*
 * Flattens the scene tree into a list of graphics, each with the transform, clip, opacity and
 * sorting that its ancestors give it. Build walks the roots depth first: Visit gathers what each
 * object's components change, Enter turns its graphic into an item, and Sort then orders the
 * result by canvas. DifferenceFrom compares two built lists; it relies on the DisplayIndex that
 * the previous comparison left on each graphic, and empties the older list.
 */
using System.Runtime.InteropServices;

namespace Sudoku.Engine.Interface;

/// <summary>The scene's graphics in drawing order: what is painted, and what the pointer is tested against.</summary>
internal sealed class DisplayList
{
    /// <summary>Smoothed edges and snapping reach a little beyond a shape.</summary>
    private const float Fringe = 2;

    private readonly List<DisplayItem> _items = [];

    public ReadOnlySpan<DisplayItem> Items => CollectionsMarshal.AsSpan(_items);

    /// <summary>Walks the scene, and notes the objects whose rectangles have a new size.</summary>
    public void Build(List<SceneObject> resized)
    {
        _items.Clear();
        // Turns a centred origin with y up into a top-left one with y down: on an 800 by 600
        // screen, (0, 300) becomes (400, 0).
        var worldToPixels = new Matrix3x2(1, 0, 0, -1, Screen.Width / 2f, Screen.Height / 2f);
        var everything = new Inheritance(1, Screen.SafeArea, default, BlocksPointer: true, Interactable: true);
        for (var i = 0; i < Scene.Roots.Count; i++) Visit(Scene.Roots[i], default, worldToPixels, everything, resized);
        Sort(CollectionsMarshal.AsSpan(_items));
    }

    /// <summary>The pixels in which this list paints differently from <paramref name="older"/>.</summary>
    public Rect DifferenceFrom(DisplayList older)
    {
        Rect damage = default;
        var before = CollectionsMarshal.AsSpan(older._items);
        for (var i = 0; i < _items.Count; i++)
        {
            ref readonly var item = ref Items[i];
            var was = item.Graphic.DisplayIndex;
            // The index still refers to the older list here. A match is blanked so that the loop
            // below finds only items that changed or went; a changed item thus adds both its new
            // and its old bounds.
            if (was < before.Length && before[was] == item) before[was] = default;
            else damage = damage.Union(item.Bounds);
            item.Graphic.DisplayIndex = i;
        }

        foreach (ref readonly var gone in before) damage = damage.Union(gone.Bounds);
        older.Clear();
        return damage;
    }

    public void Clear() => _items.Clear();

    /// <summary>An insertion sort: it is stable, and the list is all but sorted already.</summary>
    private static void Sort(Span<DisplayItem> items)
    {
        for (var i = 1; i < items.Length; i++)
        {
            var slot = i;
            while (slot > 0 && items[slot - 1].Inherited.Sorting.CompareTo(items[i].Inherited.Sorting) > 0) slot--;
            if (slot == i) continue;
            var item = items[i];
            // Shifts the larger items up by one. With orders 0, 1, 0 the last item goes to slot 1,
            // behind its equal, so scene order holds among equals.
            items[slot..i].CopyTo(items[(slot + 1)..]);
            items[slot] = item;
        }
    }

    /// <summary>
    /// Opacity multiplies, so 0.5 within 0.5 gives 0.25, and clips intersect; a canvas that sorts
    /// itself replaces the sorting from above instead.
    /// </summary>
    private static Inheritance Inherit(Inheritance above, Component component, in Rect rect, in Matrix3x2 toPixels) => component switch
    {
        CanvasGroup group => above with
        {
            Alpha = above.Alpha * group.Alpha,
            BlocksPointer = above.BlocksPointer && group.BlocksPointer,
            Interactable = above.Interactable && group.Interactable,
        },
        Clip => above with { Clip = above.Clip.Intersect(WholePixels(rect.Transformed(toPixels))) },
        Unclipped => above with { Clip = Screen.SafeArea },
        Canvas { SortsItself: true } canvas => above with { Sorting = (canvas.SortingLayer, canvas.SortingOrder) },
        _ => above,
    };

    private static Rect WholePixels(Rect rect) => Rect.Between(Vector2.Round(rect.Min), Vector2.Round(rect.Max));

    private void Visit(SceneObject node, in Rect parentRect, in Matrix3x2 parentToPixels, Inheritance inherited, List<SceneObject> resized)
    {
        if (!node.ActiveInScene || node.IsDestroyed) return;
        var rect = node.Transform.RectIn(parentRect);
        var toPixels = node.Transform.FlatMatrixIn(parentRect) * parentToPixels;
        if (node.Transform.AnnouncedSize != rect.Size)
        {
            node.Transform.AnnouncedSize = rect.Size;
            resized.Add(node);
        }

        Graphic? graphic = null;
        // The graphic waits until the loop ends, so a group or clip listed after it still applies
        // to it. If several graphics are enabled, the last one counts.
        foreach (var component in node.ComponentSpan)
        {
            if (!component.Enabled) continue;
            if (component is Graphic found) graphic = found;
            else inherited = Inherit(inherited, component, rect, toPixels);
        }

        if (graphic is not null) Enter(graphic, rect, toPixels, inherited);
        foreach (var child in node.ChildSpan) Visit(child, rect, toPixels, inherited, resized);
    }

    private void Enter(Graphic graphic, in Rect rect, in Matrix3x2 localToPixels, in Inheritance inherited)
    {
        // The drawing space's (0, 0) lands on the rectangle's top-left corner, (rect.X,
        // rect.Max.Y), in local space.
        var toPixels = new Matrix3x2(1, 0, 0, -1, rect.X, rect.Max.Y) * localToPixels;
        var extent = graphic.Color.A * inherited.Alpha > 0 ? graphic.Extent(rect.Size).Transformed(toPixels) : default;
        var bounds = extent.IsEmpty ? default : WholePixels(extent.Inflate(Fringe)).Intersect(inherited.Clip);
        // A hittable graphic stays in the list even when it paints nothing, because the pointer is
        // tested against these items too.
        if (bounds.IsEmpty && !graphic.Hittable) return;
        _items.Add(new DisplayItem(graphic, graphic.Revision + (graphic.Material?.Revision ?? 0), toPixels, rect.Size, bounds, inherited));
    }
}

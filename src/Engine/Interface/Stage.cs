using SkiaSharp;

namespace Sudoku.Engine.Interface;

/// <summary>
/// Turns the scene into pixels. After a frame that changed something it lays the scene out and compares the display list
/// with the last one; the host then paints only the pixels that differ, and nothing at all when none do.
/// </summary>
public static class Stage
{
    /// <summary>A resize hook may resize something else; this many rounds settle any sane layout.</summary>
    private const int MaxLayoutRounds = 4;

    private static readonly Painter Painter = new();
    private static readonly List<SceneObject> Resized = [];
    private static DisplayList _shown = new();
    private static DisplayList _spare = new();
    private static long _revision = -1;
    private static long _orderRevision;
    private static Rect _damage;

    static Stage() => Application.ShutDown += () =>
    {
        _shown.Clear();
        Background = Color.Black;
    };

    /// <summary>What shows where nothing is drawn.</summary>
    public static Color Background
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            RepaintAll();
        }
    } = Color.Black;

    public static bool NeedsPaint => !_damage.IsEmpty;

    /// <summary>What was painted last, bottom first.</summary>
    internal static ReadOnlySpan<DisplayItem> Shown
    {
        get
        {
            Refresh();
            return _shown.Items;
        }
    }

    /// <summary>The graphics that paint something, bottom first, though others may cover them.</summary>
    public static IEnumerable<Graphic> Visible => _shown.Items.ToArray().Where(item => !item.Bounds.IsEmpty).Select(item => item.Graphic);

    /// <summary>For the host: the surface has lost its pixels.</summary>
    public static void RepaintAll()
    {
        _damage = Screen.SafeArea;
        Scene.Touch();
    }

    /// <summary>Brings the host's surface, which holds the last paint, up to date.</summary>
    /// <returns>The window pixels that were painted.</returns>
    public static Rect Paint(SKCanvas canvas)
    {
        Refresh();
        var area = _damage;
        _damage = default;
        if (!area.IsEmpty) Paint(canvas, area);
        return area;
    }

    /// <summary>Paints the whole screen into a new picture.</summary>
    public static Picture Screenshot()
    {
        Refresh();
        var bitmap = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(bitmap);
        Paint(canvas, Screen.SafeArea);
        return new Picture(bitmap);
    }

    /// <summary>The object that would get the pointer's events at a screen point: none under a group that is not interactable.</summary>
    public static SceneObject? HitTest(Vector2 point)
    {
        Refresh();
        var items = _shown.Items;
        for (var i = items.Length - 1; i >= 0; i--)
            if (items[i].IsHitBy(Screen.Flip(point))) return items[i].Inherited.Interactable ? items[i].Graphic.Owner : null;
        return null;
    }

    /// <summary>The object with that tag on or above whatever the pointer would hit at a screen point.</summary>
    public static SceneObject? HitTest(Vector2 point, string tag)
    {
        var node = HitTest(point);
        while (node is not null && node.Tag != tag) node = node.Parent;
        return node;
    }

    internal static void Refresh()
    {
        for (var round = 0; round < MaxLayoutRounds && _revision != Scene.Revision; round++)
        {
            for (var i = 0; i < Scene.Roots.Count; i++) LayOut(Scene.Roots[i]);
            _revision = Scene.Revision;
            _spare.Build(Resized);
            _damage = _damage.Union(_spare.DifferenceFrom(_shown));
            (_shown, _spare) = (_spare, _shown);
            AnnounceResizes();
        }

        if (_orderRevision != Scene.OrderRevision) (_orderRevision, _damage) = (Scene.OrderRevision, Screen.SafeArea);
    }

    private static void LayOut(SceneObject root)
    {
        if (!root.ActiveInScene) return;
        root.Get<Canvas>()?.FitToScreen();
        Layout.Apply(root);
    }

    private static void AnnounceResizes()
    {
        for (var i = 0; i < Resized.Count; i++)
            foreach (var component in Resized[i].ComponentSpan) component.NotifyResize();
        Resized.Clear();
    }

    private static void Paint(SKCanvas canvas, Rect area)
    {
        var items = _shown.Items;
        var first = items.Length - 1;
        while (first >= 0 && !items[first].Hides(area)) first--;

        var clip = area;
        canvas.Save();
        canvas.ClipRect(Painter.ToSkia(clip));

        // Under everything lies one colour, the window's or that of a plain box that covers the area, and setting the pixels
        // to it is quicker than drawing the box.
        var start = first + 1;
        ReadOnlySpan<DisplayItem> batch = [];
        if (first < 0) canvas.Clear(Background.ToSkia());
        else if (items[first].Graphic is Image cover) canvas.Clear(cover.Color.ToSkia());
        else start = first;
        for (var i = start; i < items.Length; i += batch.Length)
        {
            ref readonly var item = ref items[i];
            batch = items.Slice(i, TextBatch.Length(items[i..]));
            if (!Overlaps(batch, area)) continue;
            if (item.Inherited.Clip.Intersect(area) is var next && next != clip)
            {
                canvas.Restore();
                canvas.Save();
                canvas.ClipRect(Painter.ToSkia(clip = next));
            }

            if (batch.Length == 1)
            {
                Draw(canvas, item);
            }
            else
            {
                Painter.Begin(canvas, item.ToPixels, item.Inherited.Alpha, material: null);
                TextBatch.Draw(Painter, batch);
            }
        }

        canvas.Restore();
    }

    private static bool Overlaps(ReadOnlySpan<DisplayItem> items, Rect area)
    {
        foreach (ref readonly var item in items)
            if (item.Bounds.Overlaps(area)) return true;
        return false;
    }

    private static void Draw(SKCanvas canvas, in DisplayItem item)
    {
        var material = item.Graphic.Material;
        Painter.Begin(canvas, item.ToPixels, item.Inherited.Alpha, material);
        if (material?.Shader != Shader.Reveal)
        {
            item.Graphic.Draw(Painter, item.Size);
            return;
        }

        var width = material.GetFloat(Shader.MidFillRange) * item.Size.X;
        Painter.BeginClip(new Rect((item.Size.X - width) * material.GetFloat(Shader.FadeCenterX), 0, width, item.Size.Y));
        item.Graphic.Draw(Painter, item.Size);
        Painter.EndClip();
    }
}

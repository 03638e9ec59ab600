namespace Sudoku.Engine.Interface;

// The ring: an outline a little outside the focused control, over everything else and clipped as the control is. It has
// an edge of a second colour on both sides, so that it stands out from whatever it crosses, a neighbour's fill included.
public static partial class KeyFocus
{
    /// <summary>The width of the ring and of each of its edges, in the units of the focused control's canvas.</summary>
    public const float RingWidth = 6;

    /// <summary>Above the screens and below the developer's windows.</summary>
    private const int RingLayer = Gui.SortingLayer - 1;

    private static SceneObject? _ringRoot;
    private static Image? _ring;
    private static Image? _halo;

    /// <summary>The ring's colour where no <see cref="FocusColor"/> above the control says otherwise.</summary>
    public static Color RingColor { get; set; } = Color.Rgb(0x1A57C9);

    /// <summary>The colour of its edges where no <see cref="FocusColor"/> above the control says otherwise.</summary>
    public static Color HaloColor { get; set; } = Color.White;

    /// <summary>How wide the ring is drawn now, in pixels; the gap inside it is as wide.</summary>
    public static float RingStroke => _ring?.Stroke ?? 0;

    /// <summary>In window pixels, y down: where the ring is drawn now; empty while it is not.</summary>
    public static Rect RingRect => _ring is { IsRunning: true, Owner.ActiveInScene: true } ring ? WindowRect(ring.Owner) : default;

    /// <summary>For the frame loop, before the stage is laid out: puts the ring around the focused control, or hides it.</summary>
    internal static void FollowTarget()
    {
        // A field that takes the keys has a ring of its own.
        var target = IsShown && Focused is { IsDestroyed: false, ActiveInScene: true } focused
            && focused.Get<TextInput>() is not { IsFocused: true } ? focused : null;
        if (target is null)
        {
            if (_ringRoot is { IsDestroyed: false } root) root.Active = false;
            return;
        }

        var (ring, halo) = Ring();
        var clip = ring.Owner.Parent!;
        var rect = target.Transform.ScreenRect;
        var scale = target.Transform.Size.X > 0 ? rect.Width / target.Transform.Size.X : 1;
        var width = MathF.Max(2, MathF.Round(RingWidth * scale));
        var radius = target.Get<Image>()?.Radius ?? 0;
        var (colour, edge) = ColorsFor(target);
        PutAt(clip.Transform, ClipOf(target));
        Draw(ring, 2 * width, width, colour);
        Draw(halo, 3 * width, 3 * width, edge);
        _ringRoot!.Active = true;

        // Where the control meets the edge of its clip, the ring comes inside rather than being cut.
        void Draw(Image image, float reach, float stroke, Color color)
        {
            var within = clip.Transform.ScreenRect;
            var outer = rect.Inflate(reach).Intersect(within);
            PutAt(image.Transform, outer with { X = outer.X - within.X, Y = outer.Y - within.Y });
            image.Stroke = stroke;
            image.Radius = radius >= Image.Round ? Image.Round : radius * scale + reach;
            image.Color = color;
        }
    }

    private static void ForgetRing() => (_ringRoot, _ring, _halo) = (null, null, null);

    private static (Image Ring, Image Halo) Ring()
    {
        if (_ring is { IsDestroyed: false } ring && _halo is { } halo) return (ring, halo);
        var root = new SceneObject("FocusRing", Place.Fill()) { KeepAcrossScenes = true };
        root.Add(new Canvas { SortingLayer = RingLayer });
        var clip = root.Child("Clip");
        clip.Add<Clip>();
        halo = clip.Child("Halo").Add(new Image { Hittable = false });
        ring = clip.Child("Ring").Add(new Image { Hittable = false });
        (_ringRoot, _ring, _halo) = (Scene.Add(root), ring, halo);
        return (ring, halo);
    }

    /// <summary>The screen rectangle that the control is clipped to, y up.</summary>
    private static Rect ClipOf(SceneObject target)
    {
        if (target.Get<Graphic>() is not { } graphic) return Screen.SafeArea;
        var shown = Stage.Shown;
        if (graphic.DisplayIndex >= shown.Length || shown[graphic.DisplayIndex].Graphic != graphic) return Screen.SafeArea;
        var clip = shown[graphic.DisplayIndex].Inherited.Clip;
        return clip with { Y = Screen.Height - clip.Max.Y };
    }

    private static (Color Ring, Color Halo) ColorsFor(SceneObject target)
    {
        for (var node = target; node is not null; node = node.Parent)
            if (node.Get<FocusColor>() is { } own) return (own.Ring, own.Halo);
        return (RingColor, HaloColor);
    }

    /// <summary>Puts a child at a rectangle of its parent, both y up, the parent's origin at its bottom-left corner.</summary>
    private static void PutAt(Transform transform, Rect rect)
    {
        (transform.AnchorMin, transform.AnchorMax, transform.Pivot) = (Vector2.Zero, Vector2.Zero, Vector2.Zero);
        (transform.AnchoredPosition, transform.Size) = (rect.Min, rect.Size);
    }
}

namespace Sudoku.Framework.Ui.Widgets;

/// <summary>
/// Fits the game's area to the screen between two aspect ratios, fills what is left with edge panels, and keeps a panel
/// inside the screen's safe area.
/// </summary>
public sealed class ScreenFit : Component
{
    /// <summary>Keeps rounding noise from making a margin of 0 a margin of 1.</summary>
    private const float Noise = 0.01f;

    /// <summary>Gives the reference resolution.</summary>
    public Canvas? Canvas;

    /// <summary>The tallest and the widest shape that the game area may take, as width and height.</summary>
    public Vector2 Tall, Wide;

    /// <summary>Keeps the screen's bottom inset out of the safe area.</summary>
    public bool BottomMargin;

    public Transform? GameArea;
    public Transform? SafeArea;
    public Transform? LeftEdge, RightEdge, TopEdge, BottomEdge;

    private Vector2 lastSize;
    private bool fited;

    /// <summary>The instance that woke last.</summary>
    public static ScreenFit? Ins { get; private set; }

    private float TallRate => Tall.Y / Tall.X;

    private float WideRate => Wide.Y / Wide.X;

    /// <summary>Whether everything that a fit needs is there.</summary>
    public bool Check()
    {
        if (this is not { Canvas: { }, GameArea: { }, LeftEdge: { }, RightEdge: { }, TopEdge: { }, BottomEdge: { } })
            return false;
        if (TallRate >= WideRate) return !float.IsNaN(Screen.SafeArea.Width);
        Log.Error("ScreenFit: Tall rate < Wide rate!");
        return false;
    }

    /// <summary>Fits everything to the screen, unless its size is that of the last fit.</summary>
    public void Resize()
    {
        if (Screen.Size == lastSize || GameArea is null) return;
        lastSize = Screen.Size;
        Log.Message($"ScreenFit: {Screen.Width} x {Screen.Height}");

        var reference = Canvas?.ReferenceResolution ?? Screen.Size;
        var rate = (float)Screen.Height / Screen.Width;
        var isWide = rate <= reference.Y / reference.X;
        var scale = isWide ? reference.Y / Screen.Height : reference.X / Screen.Width;
        var whole = Screen.Size * scale;
        var (hasSides, hasEnds) = (isWide && rate < WideRate, !isWide && rate >= TallRate);

        GameArea.Size = new Vector2(hasSides ? whole.Y / WideRate : whole.X, hasEnds ? whole.X * TallRate : whole.Y);
        var margin = Vector2.Max(Vector2.Zero, (whole - GameArea.Size) / 2 - new Vector2(Noise));
        ShowEdges([LeftEdge, RightEdge], hasSides, axis: 0, margin.X);
        ShowEdges([TopEdge, BottomEdge], hasEnds, axis: 1, margin.Y);
        if (SafeArea is not null) FitSafePanel(SafeArea, GetSafeAreaRect(scale, GameArea.Rect), reference);
    }

    /// <summary>The part of <paramref name="gameRect"/> that is safe, in canvas units from the screen's centre.</summary>
    public Rect GetSafeAreaRect(float scale, Rect gameRect)
    {
        var safe = Screen.SafeArea;
        Log.Message($"SafeArea: (x:{safe.X}, y:{safe.Y}, width:{safe.Width}, height:{safe.Height})");
        if (!BottomMargin && safe.Y > 0) safe = Rect.Between(safe.Min with { Y = 0 }, safe.Max);
        return new Rect((safe.Min - Screen.Size / 2) * scale, safe.Size * scale).Intersect(gameRect);
    }

    protected override void OnWake() => Ins = this;

    protected override void OnEnable() => After(Wait.NextFrame, OnResize);

    protected override void OnFrame()
    {
        if (fited || !Check()) return;
        Resize();
        fited = true;
    }

    protected override void OnResize()
    {
        if (fited) Resize();
    }

    protected override void OnDestroy()
    {
        if (Ins == this) Ins = null;
    }

    private static void ShowEdges(ReadOnlySpan<Transform?> edges, bool shown, int axis, float margin)
    {
        foreach (var edge in edges)
        {
            edge?.Owner.Active = shown;
            if (shown) edge?.Size = edge.Size.WithElement(axis, MathF.Ceiling(margin));
        }
    }

    /// <summary>A safe area smaller than the reference shrinks the panel, so that a whole layout still fits on it.</summary>
    private static void FitSafePanel(Transform panel, Rect safe, Vector2 reference)
    {
        if (safe.IsEmpty) return;
        var shrink = MathF.Min(1, MathF.Min(safe.Width / reference.X, safe.Height / reference.Y));
        panel.AnchoredPosition = safe.Center;
        panel.LocalScale = new Vector3(shrink, shrink, 1);
        panel.Size = safe.Size / shrink;
    }
}

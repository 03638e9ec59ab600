namespace Sudoku.Framework.Samples;

/// <summary>Keeps the rectangle of a mask where a debugger can read it.</summary>
public sealed class DebugRectMask2D : Component
{
    /// <summary>The mask on the component's own object when not set.</summary>
    public Clip? Mask;

    /// <summary>In the units of the mask's canvas.</summary>
    public Rect MaskRect { get; private set; }

    public void OnValidate()
    {
        Mask ??= Owner.Get<Clip>();
        if (Mask is null) return;
        var rect = Mask.Transform.ScreenRect;
        MaskRect = Mask.Owner.GetInParents<Canvas>()?.Transform is { } canvas
            ? Rect.Between(canvas.PointFromScreen(rect.Min), canvas.PointFromScreen(rect.Max))
            : rect;
    }

    protected override void OnFrame() => OnValidate();
}

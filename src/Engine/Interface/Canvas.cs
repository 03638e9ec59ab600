namespace Sudoku.Engine.Interface;

/// <summary>
/// On a root object, covers the screen and scales what is under it so that the reference resolution always fits. Further
/// down, it can lift its subtree out of the drawing order.
/// </summary>
public sealed class Canvas : Widget
{
    /// <summary>Without one, a unit is a pixel.</summary>
    public Vector2? ReferenceResolution { get; set => Set(ref field, value); }

    /// <summary>Whether a nested canvas is sorted by its own order. A root canvas always is.</summary>
    public bool OverrideSorting { get; set => Set(ref field, value); }

    /// <summary>A higher layer is drawn over a lower one, whatever their orders.</summary>
    public int SortingLayer { get; set => Set(ref field, value); }

    public int SortingOrder { get; set => Set(ref field, value); }

    internal bool SortsItself => OverrideSorting || Owner.Parent is null;

    internal void FitToScreen()
    {
        if (Owner.Parent is not null) return;
        var scale = ReferenceResolution is { } reference ? MathF.Min(Screen.Width / reference.X, Screen.Height / reference.Y) : 1;
        Transform.LocalScale = new Vector3(scale);
        Transform.Size = Screen.Size / scale;
    }

    protected override void OnEnable() => FitToScreen();
}

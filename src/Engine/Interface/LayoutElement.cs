namespace Sudoku.Engine.Interface;

/// <summary>Tells the layout on the parent how to treat this child.</summary>
public sealed class LayoutElement : Widget
{
    /// <summary>The size to give the child, in place of the one it has.</summary>
    public Vector2? PreferredSize { get; set => Set(ref field, value); }

    /// <summary>The child's share of the length that a row or a column has left over; 0 keeps its own length.</summary>
    public float Flexible { get; set => Set(ref field, value); }

    /// <summary>Leaves the child where its anchors put it.</summary>
    public bool IgnoreLayout { get; set => Set(ref field, value); }
}

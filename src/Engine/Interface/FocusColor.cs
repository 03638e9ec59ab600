namespace Sudoku.Engine.Interface;

/// <summary>The colours of the focus ring around the controls under its object, for a ground unlike the rest.</summary>
public sealed class FocusColor : Component
{
    public Color Ring { get; set; }

    /// <summary>The edges on both sides of the ring, which keep it apart from whatever it crosses.</summary>
    public Color Halo { get; set; }
}

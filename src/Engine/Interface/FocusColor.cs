namespace Sudoku.Engine.Interface;

/// <summary>The colour of the focus ring around the controls under its object, for a ground unlike the rest.</summary>
public sealed class FocusColor : Component
{
    public Color Color { get; set; }
}

namespace Sudoku.Engine.Drawing;

/// <summary>A coloured lamp. The interface is unlit, so it only keeps its state for the components that drive it.</summary>
public sealed class Light : Component
{
    public Color Color { get; set; } = Color.White;
}

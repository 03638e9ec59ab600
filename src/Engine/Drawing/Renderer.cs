namespace Sudoku.Engine.Drawing;

/// <summary>Holds the materials of something that is not part of the interface, such as particles.</summary>
public sealed class Renderer : Component
{
    public IReadOnlyList<Material> Materials { get; set; } = [];

    /// <summary>The first material, if there is one.</summary>
    public Material? Material => Materials is [var first, ..] ? first : null;
}

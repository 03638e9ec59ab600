namespace Sudoku.Game;

/// <summary>A cell of a lesson's drawn puzzle.</summary>
public sealed class GuideBlock : Component
{
    public void SetColor(Color color) => Owner.Require<Image>().Color = color;

    /// <summary>Does nothing: a drawn cell has no state to take a colour from.</summary>
    public void UpdatSelfColor() { }
}

namespace Sudoku.Engine.Scenes;

/// <summary>The nine named points of a rectangle.</summary>
public enum Alignment
{
    TopLeft, Top, TopRight,
    Left, Center, Right,
    BottomLeft, Bottom, BottomRight,
}

public static class AlignmentExtensions
{
    extension(Alignment alignment)
    {
        /// <summary>The point as fractions of the rectangle's size, y up.</summary>
        public Vector2 Fraction => new((int)alignment % 3 / 2f, 1 - (int)alignment / 3 / 2f);
    }
}

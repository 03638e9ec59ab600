namespace Sudoku.Game;

public static partial class Kit
{
    public const float ThickLine = 5;

    private const float ThinLine = 2;
    private const int BoxSide = 3;

    /// <summary>Rules a square into Sudoku cells and boxes. The thin lines go first, so that none cuts across a thick one.</summary>
    public static void GridLines(this SceneObject grid, int side)
    {
        var (lines, size) = (grid.Child("Lines", Place.Fill()), grid.Transform.Width);
        foreach (var index in Enumerable.Range(1, side - 1).OrderBy(index => index % BoxSide == 0))
        {
            var (width, tone) = index % BoxSide == 0 ? (ThickLine, Tone.BoxLine) : (ThinLine, Tone.Line);
            var offset = index * size / side - size / 2;
            lines.Box("Across", Place.Center(size, width, down: offset), tone);
            lines.Box("Down", Place.Center(width, size, right: offset), tone);
        }

        lines.Box("Border", Place.Fill(-ThickLine / 2), Tone.BoxLine, radius: 6).Stroke = ThickLine;
    }
}

namespace Sudoku.Game;

/// <summary>
/// On a screen over the board that fills the game area: keeps one of its objects over the board's column of controls, so
/// that the grid stays in view. That is the middle of a tall area, and the side of a wide one.
/// </summary>
public sealed class BesideTheGrid(Transform target) : Component
{
    protected override void OnEnable() => Follow();

    protected override void OnResize() => Follow();

    private void Follow()
    {
        var area = Transform.Size;
        if (area.X <= 0 || area.Y <= 0) return;
        var side = BoardArrangement.For(area).Side;
        target.MoveTo(Place.At(side.X, side.Y, side.Width, side.Height));
    }
}

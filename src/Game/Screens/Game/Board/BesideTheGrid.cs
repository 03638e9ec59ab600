namespace Sudoku.Game;

/// <summary>
/// On a screen over the board that fills the game area: keeps one of its objects over the board's column of controls, at
/// the column's size and scale, so that the grid stays in view. That is the middle of a tall area, as wide as the grid,
/// and the side of a wide one.
/// </summary>
/// <param name="pivot">The point of the object that keeps its place when the column is drawn smaller.</param>
public sealed class BesideTheGrid(Transform target, Alignment pivot = Alignment.Center) : Component
{
    protected override void OnEnable() => Follow();

    protected override void OnResize() => Follow();

    private void Follow()
    {
        var area = Transform.Size;
        if (area.X <= 0 || area.Y <= 0) return;
        var shares = BoardArrangement.For(area);
        target.MoveTo(shares.SidePlace(pivot));
        target.LocalScale = new Vector3(shares.SideScale, shares.SideScale, 1);
    }
}

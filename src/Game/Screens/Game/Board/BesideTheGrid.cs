namespace Sudoku.Game;

/// <summary>
/// On a screen over the board that fills the game area: keeps one of its objects, as large as a column, over the board's
/// column of controls, so that the grid stays in view. That is the middle of a tall area, and the side of a wide one.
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
        target.MoveTo(shares.IsWide ? shares.SidePlace(pivot) : Kit.Column);
        target.LocalScale = new Vector3(shares.SideScale, shares.SideScale, 1);
    }
}

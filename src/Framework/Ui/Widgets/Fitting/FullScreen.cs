/*
 * Fits its object again on enabling and on each resize. Stretch picks a rectangle in the game
 * area's space, then carries it through world space into the units that its own transform uses.
 */
namespace Sudoku.Framework.Ui.Widgets;

/// <summary>
/// Stretches its object over the safe area of the <see cref="ScreenFit"/> and, side by side, on over the game area.
/// </summary>
public sealed class FullScreen : Component
{
    public bool ExtendToTop, ExtendToBottom, ExtendToLeft, ExtendToRight;

    protected override void OnEnable() => Stretch();

    protected override void OnResize() => Stretch();

    private void Stretch()
    {
        if (ScreenFit.Ins is not { GameArea: { } gameArea } fit || Transform.Parent is not { } parent) return;
        var full = fit.SafeArea is { } panel ? Narrowed(gameArea.Rect, panel) : gameArea.Rect;
        Transform.AnchoredPosition = parent.PointFromWorld(gameArea.PointToWorld(new Vector3(full.Center, 0))).AsVector2();
        // TransformNormal leaves out the translation, since a size must not shift with the game
        // area's position.
        var worldSize = Vector3.TransformNormal(new Vector3(full.Size, 0), gameArea.LocalToWorld);
        Transform.Size = Transform.VectorFromWorld(worldSize).AsVector2();
    }

    private Rect Narrowed(Rect game, Transform safePanel)
    {
        // ScreenFit shrinks the panel's scale and enlarges its size to match, so only their
        // product is the area covered: size 1000 at scale 0.8 covers 800.
        var size = safePanel.Size * safePanel.LocalScale.AsVector2();
        var safe = new Rect(safePanel.AnchoredPosition - size / 2, size);
        return Rect.Between(
            new Vector2((ExtendToLeft ? game : safe).Min.X, (ExtendToBottom ? game : safe).Min.Y),
            new Vector2((ExtendToRight ? game : safe).Max.X, (ExtendToTop ? game : safe).Max.Y));
    }
}

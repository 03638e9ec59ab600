namespace Sudoku.Game;

/// <summary>Slides between the pages of a tabbed screen: the children of one container, in the order of their tabs.</summary>
public sealed class TabPages(Transform container)
{
    private SceneObject? _chosen;
    private Tween? _slide;

    private IReadOnlyList<SceneObject> Pages => container.Owner.Children;

    /// <summary>Shows a page at once, beside those on screen, slides it into view and then hides the others.</summary>
    public void SlideTo(SceneObject page, float seconds, Easing ease)
    {
        if (!page.Active && _chosen is { } leaving) PutBeside(page, onTheRight: page.SiblingIndex > leaving.SiblingIndex);
        _chosen = page;
        page.Active = true;

        // Make the page the container's origin without moving anything on screen, so that every slide ends at x = 0.
        var offset = Vector2.UnitX * X(page);
        foreach (var each in Pages) each.Transform.AnchoredPosition -= offset;
        container.AnchoredPosition += offset;

        // Left to finish, an earlier slide would hide the page that was chosen after it.
        _slide?.Kill();
        _slide = container.MoveLocalXTo(0, container.LocalPosition.X == 0 ? 0 : seconds).Eased(ease).Then(HideOthers);
    }

    private static float X(SceneObject page) => page.Transform.AnchoredPosition.X;

    private void PutBeside(SceneObject page, bool onTheRight)
    {
        var shown = Pages.Where(each => each.Active);
        var x = onTheRight ? shown.Max(X) + container.Width : shown.Min(X) - container.Width;
        page.Transform.AnchoredPosition = Vector2.UnitX * x;
    }

    private void HideOthers()
    {
        foreach (var page in Pages) page.Active = page == _chosen;
    }
}

/*
 * Switches two images between a faint and a full white tint, and hides or shows a set of objects
 * with them. Resuming activates each object in hide, even one inactive before.
 */
namespace Sudoku.Framework.Ui.Widgets;

/// <summary>Dims the main background while the main menu is covered.</summary>
public sealed class MainBGManager : Singleton<MainBGManager>
{
    private const float CoveredAlpha = 0.58f;

    public required Image flower;
    public required Image word;
    public SceneObject[] hide = [];

    public void onMainBoardCover() => Show(covered: true);

    public void onMainBoardResume() => Show(covered: false);

    private void Show(bool covered)
    {
        flower.Color = word.Color = Color.White.Faded(covered ? CoveredAlpha : 1);
        foreach (var node in hide) node.Active = !covered;
    }
}

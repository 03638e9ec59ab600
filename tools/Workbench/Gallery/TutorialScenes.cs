/*
 * Arranges the tutorial's question, its guided lessons and the how-to-play pages. Most scenes just
 * show a screen; Tapping builds the others by showing one and then tapping controls on it, some of
 * them deliberately wrong.
 */
using Sudoku.Game;

namespace Sudoku.Workbench.Gallery;

public sealed class TutorialScenes : ISceneGroup
{
    public IEnumerable<GalleryScene> Scenes =>
    [
        new("tutorial-ask", _ => AskDialog.Show()),
        new("tutorial-box", _ => GuideOne.Show()),
        new("tutorial-box-wrong", Tapping(GuideOne.Show, "Cell40", "Number7")),
        new("tutorial-row", _ => GuideTwo.Show()),
        new("tutorial-row-elsewhere", Tapping(GuideTwo.Show, "Puzzle")) { Settles = false },
        new("tutorial-column", _ => GuideThree.Show()),
        new("tutorial-column-elsewhere", Tapping(GuideThree.Show, "Puzzle")) { Settles = false },
        new("tutorial-two-cells", Tapping(GuideFour.Show, "Number7", "Cell18")),
        new("tutorial-won", session =>
        {
            session.Host.StartTutorialGame();
            session.Host.Win();
        }),
        new("how-to-play-1", _ => PlayingMethodGuideBoard.Show()),
        new("how-to-play-2", Tapping(PlayingMethodGuideBoard.Show, "btnNextTwo")),
        new("how-to-play-3", Tapping(PlayingMethodGuideBoard.Show, "btnNextTwo", "btnNextThree")),
    ];

    /// <summary>
    /// Returns the steps without running them, so nothing is shown until the scene is arranged.
    /// </summary>
    private static Action<Session> Tapping(Action show, params string[] names) => session =>
    {
        show();
        foreach (var name in names)
        {
            // Settles before each tap, so its target has arrived, but not after the last: scenes
            // with Settles off show the immediate reaction.
            session.Settle();
            session.Host.Tap(name);
        }
    };
}

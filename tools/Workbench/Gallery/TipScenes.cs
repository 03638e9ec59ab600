using Sudoku.Framework.Languages;
using UI;

namespace Sudoku.Workbench.Gallery;

/// <summary>The two pieces of feedback that lie over any screen, caught while they are fully shown.</summary>
public sealed class TipScenes : ISceneGroup
{
    // The toast is at full strength from 1.0 s to 1.6 s after it was asked for, the wait indicator from 1.1 s on.
    private const double ToastSeconds = 1.3;
    private const double WaitSeconds = 1.3;

    public IEnumerable<GalleryScene> Scenes =>
    [
        new("toast", game =>
        {
            CommonTip.Show(LocalizedUtil.T("GAMEBOARD_ONINPUT_PRE_TIP"));
            game.Host.Wait(ToastSeconds);
        })
        { Settles = false },
        new("wait-indicator", game =>
        {
            WaitTip.Show();
            game.Host.Wait(WaitSeconds);
        })
        { Settles = false },
    ];
}

/*
 * Checks that the statistics screen shows the record of the tab tapped last, however fast the tabs
 * change, and that a double tap on its return button closes one screen only. The records are
 * written into the game module before the screen opens.
 */
namespace Sudoku.Game.Tests;

public sealed class StatisBoardTests
{
    private static readonly string[] FigureNames = ["textCompleteGame", "textPerfectWin", "textBestDegree", "textBestTime"];

    /// <summary>
    /// 188 seconds show as 03:08 and 3601 as 01:00:01, with hours only when needed. Without a best
    /// time there are dashes, even for Expert with its one win.
    /// </summary>
    [Theory]
    [InlineData("", "42 17 6 03:08")]
    [InlineData("TabMedium", "0 0 0 --:--")]
    [InlineData("TabExpert TabHard", "3 0 0 01:00:01")]
    [InlineData("TabHard TabMedium TabExpert", "1 0 0 --:--")]
    [InlineData("TabExpert TabEasy", "42 17 6 03:08")]
    public void HoweverQuicklyTheTabsChangeTheLastOnesRecordShows(string taps, string figures)
    {
        using var game = new TestGame();
        var module = Client.Ins.Game;
        (module.EasyComplete, module.EasyPerfectWin, module.EasyBestWinDegree, module.EasyBestWinTime) = (42, 17, 6, 188);
        (module.HardComplete, module.HardBestWinTime, module.ExpertComplete) = (3, 3601, 1);
        game.Host.Tap("setBtn");
        game.Host.Tap("btnStatis");

        // Empty taps leave the list empty, which tests the tab shown at the start, Easy.
        foreach (var tab in taps.Split(' ', StringSplitOptions.RemoveEmptyEntries)) game.Host.Tap(tab);
        game.Host.Wait(1);

        var shown = game.Host.Texts.Where(text => FigureNames.Contains(text.Owner.Name));
        Assert.Equal(figures, string.Join(' ', shown.Select(text => text.Value)));
    }

    [Fact]
    public void ASecondTapOnTheWayOutClosesNothingMore()
    {
        using var game = new TestGame();
        game.Host.Tap("ObjSelf");
        game.Host.Wait(1);
        game.Host.Tap("ImgClassicBg");
        // Taken before the first tap, so that the second hits the same spot even if the button has
        // gone by then.
        var back = game.Host.PointOf("btnReturn");

        game.Host.Tap(back);
        game.Host.Tap(back);

        Assert.Equal(["UI/MainBoard"], game.Screens);
    }
}

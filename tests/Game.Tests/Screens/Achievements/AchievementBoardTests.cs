/*
 * Tests the achievement board by triggering wins, opening the board with taps and reading what the
 * third group shows. OpenEasyGroup needs a running game and draws the state at that moment, so
 * later wins show only after an update.
 */
namespace Sudoku.Game.Tests;

public sealed class AchievementBoardTests
{
    private const int WinThirtyEasyGames = 13;

    /// <summary>
    /// With 7 wins only the goal of 3 is reached, hence 1/5, and 7/30 fills 0.23 of the bar. With
    /// 101 wins the row stops at 30/30.
    /// </summary>
    [Theory]
    [InlineData(7, "1/5", "7/30", 0.23f, false)]
    [InlineData(101, "5/5", "30/30", 1, true)]
    public void GroupsAndRowsShowTheProgress(int wins, string ofGroup, string ofRow, float fill, bool finished)
    {
        using var game = new TestGame();
        for (var i = 0; i < wins; i++) AchievementModule.EventOnCorrectEasy.Trigger();

        var easy = OpenEasyGroup(game);

        var row = easy.Items[2];
        Assert.Equal((ofGroup, finished, !finished), (easy.TxtProgress.Value, easy.ObjLogoFinish.Active, easy.ObjLogo.Active));
        Assert.Equal((ofRow, fill, finished), (row.TxtProgress.Value, row.ImgProgress.FillAmount, row.ObjIconFinish.Active));
    }

    [Fact]
    public void OneRowIsRedrawnAloneAndAMismatchIsLogged()
    {
        using var game = new TestGame();
        var easy = OpenEasyGroup(game);
        AchievementModule.EventOnCorrectEasy.Trigger();

        easy.UpdateOne(WinThirtyEasyGames);
        easy.UpdateOne(dataID: 1);
        easy.Items = easy.Items[..4];
        // With four rows left for five achievements, the update logs the mismatch and redraws
        // nothing: the first row still says 0/3 despite one win.
        easy.UpdateAll();

        Assert.Equal(["0/3", "0/10", "1/30", "0/50"], easy.Items.Select(item => item.TxtProgress.Value));
        Assert.Equal(["成就分组AchievementGroup3中找不到对应ID的成就信息", "成就分组信息与成就列表项数量不匹配！！"], game.Errors);
    }

    [Fact]
    public void TheWheelReachesTheLastAchievement()
    {
        using var game = new TestGame();
        OpenEasyGroup(game);

        game.Host.Wheel("GroupList", notches: -100);
        game.Host.Wait(1);

        Assert.Contains(game.Host.Texts, text => text.Value == LocalizedUtil.T(GameModule.AchievementTitleKey(30)));
    }

    private static AchievementGroup OpenEasyGroup(TestGame game)
    {
        game.Host.Tap("setBtn");
        game.Host.Tap("btnAchievement");
        return Assert.IsType<AchievementBoard>(Scene.Find<AchievementBoard>()).Groups[2];
    }
}

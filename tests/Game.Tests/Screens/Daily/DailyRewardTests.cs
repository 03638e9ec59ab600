/*
 * Covers the gift dialog that follows a win of today's puzzle, by comparing the bag before and
 * after boxes are opened and gifts collected.
 */
namespace Sudoku.Game.Tests;

public sealed class DailyRewardTests
{
    private const string Dialog = "UI/DailyChallengeRewardDialog";

    /// <summary>
    /// Notes and tips are added up, so the sums hold whichever of the two a box gives.
    /// </summary>
    private static int Items => Client.Ins.Bag.AmountOf(ItemType.Note) + Client.Ins.Bag.AmountOf(ItemType.Tip);

    [Theory]
    [InlineData("btn_Collect", 1)]
    [InlineData("btn_CollectAds", 3)]
    public void WinningTodayOffersGiftsThatArePaidAndClosedOnce(string collect, int factor)
    {
        using var game = new TestGame();
        game.OpenCalendar();
        game.PlayDay(TestApp.DefaultNow.Day);
        game.Host.Win();
        game.Host.Wait(1);
        var before = Items;

        game.TapThrough("btnOpen0", "btnOpen2");
        var drawn = Items - before;
        // The point is kept so that all three taps land on the same spot, even after the button
        // has stopped answering.
        var button = game.Host.PointOf(collect);
        for (var tap = 0; tap < 3; tap++) game.Host.Tap(button);
        game.Host.Wait(4);
        DailyChallengeRewardDialog.Show();

        Assert.InRange(drawn, 2, 4);
        // Opening the boxes has already paid one share, so with 3 items drawn the plain button
        // adds nothing and the video adds 6, making 9.
        Assert.Equal(before + factor * drawn, Items);
        Assert.Equal(["UI/MainBoard", "UI/GameDailyWinBoard"], game.Screens);
    }

    [Fact]
    public void AVideoThatIsNotFinishedOpensNothingAndLeavesTheDialogUsable()
    {
        // Holds the video's call open until the test answers it.
        using var game = new TestGame(device: new ScriptedDevice().Hold("showVideoAds"));
        DailyChallengeRewardDialog.Show();
        game.Host.Step();
        game.TapThrough("btnOpen0");
        var items = Items;

        game.TapThrough("btnOpen1");
        game.Device.Answer("showVideoAds", """{"Status":false}""");
        game.Host.Wait(1);

        Assert.Equal((items, Dialog, true), (Items, game.TopScreen, game.Host.CanTap("btnOpen1")));
    }
}

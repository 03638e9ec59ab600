/*
 * Checks the dialogs around a game: pause, loss, gift and the two win boards. The tests bring a
 * game to the dialog, tap its buttons and read which screen is on top and what the module or the
 * bag holds. Videos are played by a scripted device that can hold its answer back, which lets a
 * test look at the state in between.
 */
namespace Sudoku.Game.Tests;

public sealed class GameDialogTests
{
    [Fact]
    public void PauseHoldsTheClockAndRestartEmptiesTheBoard()
    {
        using var game = new TestGame();
        game.Host.StartGame(LevelType.Hard);
        // Counted before any digit is entered, as the number that a restart must bring back.
        var blanks = game.Host.Board.GetAllBlankBlocks().Count;
        game.Host.EnterRightDigits(2);
        game.Module.PlayTime = 257;

        PauseDialog.Show();
        game.Host.Wait(3);
        var pause = game.Open<PauseDialog>();
        // 257 seconds are 4 * 60 + 17, hence 04:17, and the three seconds spent in the dialog have
        // added nothing.
        Assert.Equal(("04:17", "Hard", 257), (pause.textTime.Value, pause.textDifficulty.Value, game.Module.PlayTime));
        Assert.Single(pause.AllTipsList, tip => tip.Active);

        game.Host.Tap("restartGameBtn");
        Assert.Equal(("UI/GameBoard", blanks), (game.TopScreen, game.Host.Board.GetAllBlankBlocks().Count));
    }

    [Theory]
    [InlineData("btnSecondChance", 2)]
    [InlineData("btnRestart", 0)]
    public void AGameThatGoesOnIsKeptEvenAfterAPauseUnderTheLoseDialog(string choice, int mistakes)
    {
        using var game = Lost();
        // Going to the background saves the game, but one that is lost must not be kept. The
        // choice made afterwards has to make it worth saving again.
        game.Module.OnApplicationPause(true);
        Assert.Null(game.Module.PlayerGameData);

        game.Host.Tap(choice);
        game.Host.Wait(0.5);
        Assert.Equal("UI/GameBoard", game.TopScreen);
        game.Restart();

        // A second chance takes one of the three mistakes back, and a restart clears them all.
        Assert.Equal(mistakes, game.Module.PlayerGameData?.Mistake);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AVideoThatFailsLeavesTheChoiceOpen(bool isReady)
    {
        using var game = Lost();
        game.Device.On("isVideoAdsReady", _ => isReady).Hold("showVideoAds");

        game.Host.Tap("btnSecondChance");
        // If a video is ready, the button is blocked while it plays. If none is, the choice stays
        // open at once.
        Assert.Equal((isReady, !isReady), (game.Module.IsPlayingAds, game.Host.CanTap("btnSecondChance")));
        // Without a ready video there is no call waiting for an answer.
        if (isReady) game.Device.Answer("showVideoAds", """{"Status": false}""");
        game.Host.Wait(0.5);

        Assert.Equal((false, 3), (game.Module.IsPlayingAds, game.Module.PlayerMistake));
        Assert.True(game.Host.CanTap("btnRestart"));
    }

    [Fact]
    public void GivingUpADailyGameDropsThatGameAlone()
    {
        using var game = new TestGame();
        game.Host.StartDailyGame(Clock.Today);
        // Puts today's game away unfinished; its save is the one that must outlive the loss of the
        // other day.
        ModMenu.Ins.Back(destroy: true);
        game.Host.StartDailyGame(Clock.Today.AddDays(-3));
        game.Host.EnterWrongDigits(3);
        game.Host.Wait(0.5);
        Assert.False(game.Open<GameLoseDialog>().ObjShowSlider.Active);

        game.Host.Tap("btnNewGame");
        game.Module.DailyDayValue = Clock.Today.Day;
        game.Restart();

        Assert.Equal(["2026-3-7"], game.Module.DailyGameDatas.Keys);
    }

    [Theory]
    [InlineData("btnCollect", 1)]
    [InlineData("btnCollectVideo", 3)]
    public void AGiftThatIsBeingCollectedTakesNoSecondTap(string button, int hints)
    {
        using var game = new TestGame();
        var before = Client.Ins.Bag.AmountOf(ItemType.Tip);
        game.WinClassic();
        // The dialog shows the amount from before the gift, which is not in the bag yet.
        Assert.Equal($"{before}", game.Open<DailyTaskRewardDialog>().TxtItemAmount.Value);

        game.Device.Hold("showVideoAds");
        game.Host.Tap(button);
        // From the first tap on, nothing on the screen answers another.
        Assert.Empty(game.Host.Targets);
        // The plain button needs no answer from the device; the other pays out only after the
        // video has ended with success.
        if (button == "btnCollectVideo") game.Device.Answer("showVideoAds", """{"Status": true}""");
        game.Host.Wait(1);

        Assert.Equal(("UI/GameWinBoard", before + hints), (game.TopScreen, Client.Ins.Bag.AmountOf(ItemType.Tip)));
    }

    [Fact]
    public void EscapeLeadsHomeFromAWinOneScreenAtATime()
    {
        using var game = new TestGame();
        game.WinClassic();

        // The gift dialog is on top at first, so one Escape shows the win board and the next the
        // main menu.
        foreach (var screen in (string[])["UI/GameWinBoard", "UI/MainBoard"])
        {
            game.Host.Press(Key.Escape);
            game.Host.Wait(0.5);
            Assert.Equal(screen, game.TopScreen);
        }
    }

    [Fact]
    public void TheDailyWinBoardKeepsNoRoomForAButtonItHides()
    {
        using var game = new TestGame();
        game.WinClassic();
        game.Host.Wait(2);
        // The classic board's gap serves as the measure, since a place kept for a hidden button
        // would make the daily gap larger.
        var classic = GapUnderCard(game.Open<GameWinBoard>().Owner, "btnNewGame");

        game.WinDaily(new DateTime(2026, 2, 14));
        game.Host.Wait(2);
        var board = game.Open<GameDailyWinBoard>().Owner;

        Assert.InRange(GapUnderCard(board, "btnContinue"), 0, classic + 2);
        // Here top is the whole board and bottom its results; equal margins above and below mean
        // that the results are centred.
        var (top, bottom) = (board.Transform.ScreenRect, board.Subtree().Single(node => node.Name == "Results").Transform.ScreenRect);
        Assert.Equal(top.Max.Y - bottom.Max.Y, bottom.Min.Y - top.Min.Y, tolerance: 2);
    }

    private static float GapUnderCard(SceneObject board, string button)
    {
        // Single makes the test fail if a name is missing or used twice, instead of measuring the
        // wrong object.
        Rect RectOf(string name) => board.Subtree().Single(node => node.Name == name).Transform.ScreenRect;
        // Screen rectangles have y growing upwards, so a card that ends at 500 above a button
        // whose top is at 460 gives 40.
        return RectOf("Card").Min.Y - RectOf(button).Max.Y;
    }

    [Fact]
    public void TheCelebrationComesToRest()
    {
        using var game = new TestGame();
        game.WinClassic();
        game.Host.Wait(2);
        game.Host.Paint();

        game.Host.Wait(1);

        // An empty rectangle means that nothing was drawn anew in the last second.
        Assert.Equal(default, game.Host.Paint());
    }

    /// <summary>
    /// Loses a classic game by three wrong digits and waits for the dialog. The caller owns the
    /// game and must dispose of it.
    /// </summary>
    private static TestGame Lost()
    {
        var game = new TestGame();
        game.Host.StartGame();
        game.Host.EnterWrongDigits(3);
        game.Host.Wait(0.5);
        return game;
    }
}

/*
 * Drives the game's win flow without a window and checks the stars, records, gifts, rating prompts
 * and daily rewards that follow. Classic wins go through WinClassic, which returns to the main
 * menu, puts difficulty, time and mistakes straight into the module and calls OnGameWin with no
 * board; daily wins start the day's puzzle on a board and win it there. Counts build up inside one
 * TestGame, so the order of wins within a test is part of what it checks. Restart relaunches on
 * the same folder and clock, which separates what was saved from what was only in memory.
 */
namespace Sudoku.Game.Tests;

public sealed class WinFlowTests
{
    private static readonly DateTime Today = TestApp.DefaultNow.Date;

    /// <summary>
    /// Time limits are inclusive: an Easy win keeps three stars at 300 s, has two from just above
    /// that up to 450 s and one at 451 s. Mistakes take stars as well, so 400 s with one mistake
    /// leaves 3 - 1 - 1 = 1, and a win never falls below one star. With the mistake limit off, nine
    /// mistakes cost nothing and time alone decides.
    /// </summary>
    [Theory]
    [InlineData(true, LevelType.Easy, 300, 0, 3)]
    [InlineData(true, LevelType.Easy, 300.5, 0, 2)]
    [InlineData(true, LevelType.Easy, 450, 0, 2)]
    [InlineData(true, LevelType.Easy, 451, 0, 1)]
    [InlineData(true, LevelType.Easy, 400, 1, 1)]
    [InlineData(true, LevelType.Medium, 10, 1, 2)]
    [InlineData(true, LevelType.Medium, 5000, 2, 1)]
    [InlineData(false, LevelType.Hard, 700, 9, 3)]
    [InlineData(false, LevelType.Expert, 1400, 0, 1)]
    public void TimeAndMistakesCostStars(bool mistakeLimit, LevelType difficulty, float seconds, int mistakes, int stars)
    {
        using var game = new TestGame();
        Client.Ins.Player.IsMistakeLimit = mistakeLimit;

        game.WinClassic(difficulty, seconds, mistakes);

        var board = game.Open<GameWinBoard>();
        // The game is new, so the running star count equals the stars of this one win.
        Assert.Equal(stars, game.Module.CurrentStarCount);
        Assert.Equal((stars > 1, stars > 2), (board.ImgSecondYes.Active, board.ImgThirdYes.Active));
        Assert.Equal(stars == 3, board.ObjDefeat.Active);
    }

    [Fact]
    public void RecordsFollowWinsAndLossesAndSurviveACrash()
    {
        // No achievement counts these wins, or its own saving would carry them.
        using var game = new TestGame(prepare: () => Tables.Replace("Achievement", """[[1,1,"UseHint",1]]"""));
        game.WinClassic(LevelType.Medium, seconds: 200);
        game.WinClassic(LevelType.Medium, seconds: 250, mistakes: 1);
        // The loss splits the four wins into two runs of two, which is why the best run below is 2
        // and not 4.
        game.Module.OnGameLose();
        game.WinClassic(LevelType.Medium, seconds: 150, mistakes: 2);
        game.WinClassic(LevelType.Medium, seconds: 170);
        // Only the wins at 200 s and 150 s are reported: 250 s and 170 s do not beat the best time
        // standing at that point. Medium goes out under the grade name "Middle".
        Assert.Equal(["Middle", "Middle"], game.Reported("Time_Best_Record").Select(sent => sent["grade"]));

        // A killed game gets no quit notice, so the figures below must have been saved while it
        // was still running.
        game.Restart(killed: true);

        var record = game.Module.RecordOf(LevelType.Medium);
        // Four wins, two of them without a mistake, a longest run of two, and 150 s as the best
        // time even though that win had two mistakes.
        Assert.Equal((4, 2, 2, 150), (record.Complete, record.PerfectWin, record.BestWinDegree, record.BestWinTime));
        Assert.Equal((150, 4), (game.Module.WeekBestTime, game.Module.DailyFinishedLevelCount));
    }

    [Fact]
    public void OnlyTheHardestDifficultyWonRaisesTheLevel()
    {
        using var game = new TestGame();
        (LevelType, int Level, int Stars) After(LevelType difficulty, int wins)
        {
            for (var i = 0; i < wins; i++) game.WinClassic(difficulty);
            return (game.Module.CurrentMaxLevelType, game.Module.CurrentLevel, game.Module.CurrentStarCount);
        }

        // A default win takes 100 s without mistakes and earns three stars, so three wins give 9.
        // The fourth brings 12, which raises the level to 2 and starts the stars again at 0.
        Assert.Equal((LevelType.Easy, 1, 9), After(LevelType.Easy, wins: 3));
        Assert.Equal((LevelType.Easy, 2, 0), After(LevelType.Easy, wins: 1));
        // A win at a harder difficulty moves the player there at level 1 with only that win's
        // stars. The Medium win after it is below Hard and changes nothing.
        Assert.Equal((LevelType.Hard, 1, 3), After(LevelType.Hard, wins: 1));
        Assert.Equal((LevelType.Hard, 1, 3), After(LevelType.Medium, wins: 1));
    }

    [Fact]
    public void EachGiftIsPaidOnceAtItsCountOfWins()
    {
        using var game = new TestGame();
        int Items() => Client.Ins.Bag.AmountOf(ItemType.Tip) + Client.Ins.Bag.AmountOf(ItemType.Note);

        // Gifts fall on the first, third and fifth win and pay 1, 2 and 2 items. The sixth win
        // shows that nothing is paid past the last gift.
        foreach (var gift in (int[])[1, 0, 2, 0, 2, 0])
        {
            var before = Items();
            game.WinClassic();
            // WinClassic first closes everything above the main menu, so a reward dialog found
            // here belongs to this win and not to an earlier one.
            Assert.Equal((gift, gift > 0), (Items() - before, game.Screens.Contains("UI/DailyTaskRewardDialog")));
        }

        var board = game.Open<GameWinBoard>();
        // Six wins have been played, yet the progress stops at five and the slider at its full
        // value of 1.
        Assert.Equal(("Today’s wins: 5/5", 1), (board.TxtDailyProgress.Value, board.Track.SliderBoxProgress.Value));
    }

    /// <summary>
    /// With an interval of 2 the second win is due, unless the player has already rated; with 3 it
    /// comes too early. Zero and negative intervals must switch the prompt off: a bare remainder
    /// test would divide by zero for 0 and count -2 as due, since 2 % -2 is 0.
    /// </summary>
    [Theory]
    [InlineData(2, false, true)]
    [InlineData(2, true, false)]
    [InlineData(3, false, false)]
    [InlineData(0, false, false)]
    [InlineData(-2, false, false)]
    public void TheSecondWinAsksForARatingOnlyWhenOneIsDue(int interval, bool hasRated, bool asks)
    {
        // Three dollar signs make three braces the mark of an inserted value, so the single and
        // double braces of the JSON stay literal.
        using var game = new TestGame(settings: $$$"""{"Config": {"rate_show": {{{interval}}}}}""");
        (game.Module.FinishFirstDailyChallenge, game.Module.IsAlreadyPraise) = (false, hasRated);

        game.WinClassic();
        game.WinClassic();

        Assert.Equal(asks ? "UI/CommentDialog" : "UI/GameWinBoard", game.TopScreen);
    }

    [Fact]
    public void AnAchievementIsAnnouncedOnceAndInPlaceOfThePeriodicPrompt()
    {
        using var game = new TestGame(settings: """{"Config": {"rate_show": 3}}""");
        game.Module.FinishFirstDailyChallenge = false;
        // The third win is both due for the periodic prompt and worth an achievement, so the two
        // compete for the same moment.
        for (var i = 0; i < 3; i++) game.WinClassic();

        Assert.Equal(game.Module.CommentAchievementList[11], game.Open<GoodCommentDialog>().textAchievement.Value);
        Assert.DoesNotContain("UI/CommentDialog", game.Screens);

        game.WinClassic();
        Assert.Equal("UI/GameWinBoard", game.TopScreen);
    }

    [Fact]
    public void TheFirstWinOfTodaysPuzzleAsksForARatingAndThenRewards()
    {
        using var game = new TestGame();

        // The rating prompt stands in front of the reward, and the reward dialog appears only once
        // the prompt is declined.
        game.WinDaily(Today);
        game.Host.Tap("btnNo");

        Assert.True(game.Module.isFirstWin);
        Assert.Equal("UI/DailyChallengeRewardDialog", game.TopScreen);
    }

    [Fact]
    public void AFirstDailyWinThatIsAlsoDueForThePeriodicPromptAsksOnceAndThenRewards()
    {
        // An interval of 1 makes every win due, so this win has two reasons to ask at once and
        // must still open a single prompt.
        using var game = new TestGame(settings: """{"Config": {"rate_show": 1}}""");

        game.WinDaily(Today);
        Assert.Equal(1, game.Screens.Count(screen => screen == "UI/CommentDialog"));
        game.TapThrough("btnNo");

        Assert.Equal("UI/DailyChallengeRewardDialog", game.TopScreen);
    }

    [Fact]
    public void WinningAnOlderDayLeavesTodaysGameAndRewardAlone()
    {
        using var game = new TestGame();
        game.Module.FinishFirstDailyChallenge = false;
        // Leaves an unfinished game saved under today's date, which the win of the older day must
        // not remove or overwrite.
        game.Host.StartDailyGame(Today);

        game.WinDaily(new DateTime(2026, 2, 14));
        Assert.Equal("UI/GameDailyWinBoard", game.TopScreen);
        game.Restart(killed: true);

        Assert.Equal(["2026-3-7"], game.Module.DailyGameDatas.Keys);
        Assert.Equal(["SaveDailyFinishGame2026-2-14"], game.Module.SaveDailyFinishGameUIDic.Keys);
        Assert.False(game.Module.isFirstWin);
    }

    [Fact]
    public void AnOlderDayIsNotRewardedEvenWhenTodaysRewardIsStillToCome()
    {
        using var game = new TestGame();
        game.WinDaily(Today);
        // Restarts while the rating prompt is still unanswered, so today's reward has not been
        // shown when the older day is won.
        game.Restart();

        game.WinDaily(Today.AddDays(-1));

        Assert.Equal("UI/GameDailyWinBoard", game.TopScreen);
    }

    [Fact]
    public void APuzzleWonAfterMidnightFinishesItsOwnDayAndMonth()
    {
        // The clock starts one minute before midnight on the last day of February, and the 90 s
        // wait below carries the game into 1 March.
        using var game = new TestGame(now: new DateTime(2026, 2, 28, 23, 59, 0));
        game.Module.FinishFirstDailyChallenge = false;
        // Marks the first 27 days as finished, so the puzzle of the 28th completes the month and
        // earns its cup.
        for (var day = 1; day < 28; day++) game.Module.SaveDailyFinishGameUIDic[$"SaveDailyFinishGame2026-2-{day}"] = true;
        game.Host.StartDailyGame(Clock.Today);
        game.Host.Wait(90);

        game.Host.Win();
        game.Host.Tap("btnContinue");

        // By now the puzzle is no longer today's, so it does not count as today's first win. The
        // finished day and the cup must follow the puzzle's own date, not the clock.
        Assert.False(game.Module.isFirstWin);
        Assert.DoesNotContain("SaveDailyFinishGame2026-3-1", game.Module.SaveDailyFinishGameUIDic);
        Assert.Equal("UI/DailyCupGetDialog", game.TopScreen);
        Assert.True(game.Module.DailyCupGetDialogIsShow["2026/2"]);
    }

    [Fact]
    public void TheTutorialCountsAsAnEasyWinButEarnsNoStarsOrGifts()
    {
        using var game = new TestGame();
        game.Host.StartTutorialGame();

        game.Host.Win();

        Assert.Equal("UI/GuideWinDialog", game.TopScreen);
        // The win is added to the Easy total only; stars and the daily count that leads to gifts
        // stay at 0.
        Assert.Equal((1, 0, 0), (game.Module.EasyComplete, game.Module.CurrentStarCount, game.Module.DailyFinishedLevelCount));
        Assert.False(game.Module.IsInGuiding);
        Assert.Null(game.Module.PlayerGameData);
    }
}

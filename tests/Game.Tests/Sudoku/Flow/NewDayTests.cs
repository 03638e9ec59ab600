/*
 * Moves the clock across midnights and checks what a new day resets, counts and saves. The running
 * game looks for a new day on a tick, so a test that relies on this waits UntilTheNextTick after
 * moving the clock; others ask isTomorrow directly. Flags and counters are first set to values
 * that the reset must change.
 */
namespace Sudoku.Game.Tests;

public sealed class NewDayTests
{
    /// <summary>
    /// Seconds after which the periodic check for a new day has surely run.
    /// </summary>
    private const double UntilTheNextTick = 3;

    [Fact]
    public void MidnightResetsTheDayCountsItAndSaves()
    {
        using var game = new TestGame(now: new(2026, 3, 7, 23, 59, 50));
        var module = game.Module;
        module.isYetShow = module.IsFirstEntranceDailyCurDay = module.isFirstWin = module.IsCurDay = module.IsFirstPraise = true;
        (module.FirstDailyChallenge, module.DailyFinishedLevelCount, module.CurDayFinishedTaskCount) = (false, 3, 2);
        var playDays = 0;
        AchievementModule.EventOnTotalPlayDays.Register((_, _) => playDays++);

        // Nine of the ten seconds to midnight: the old day still holds.
        game.Host.Wait(9);
        Assert.True(module is { playedDate: 1, isFirstWin: true });
        game.Host.Wait(1 + UntilTheNextTick);

        Assert.True(module is { isYetShow: false, IsFirstEntranceDailyCurDay: false, isFirstWin: false, IsCurDay: false });
        Assert.True(module is { IsFirstPraise: false, FirstDailyChallenge: true });
        Assert.True(module is { DailyFinishedLevelCount: 0, CurDayFinishedTaskCount: 0 });
        // The test never saves by itself, so the count in the file shows that the new day did.
        Assert.Equal(2, game.Saved.Get("ModGame.PlayedData").AsInt());
        Assert.Equal(1, playDays);
    }

    [Fact]
    public void ADailyGameOnTheDayOfInstallationCountsItsDay()
    {
        using var game = new TestGame();

        game.Host.StartDailyGame(Clock.Today);
        game.Host.Tap("BtnToMainBoard");
        // Opening the same day again must not count it twice.
        game.Host.StartDailyGame(Clock.Today);

        Assert.Equal(1, game.Module.DailyChallengeDate);
        Assert.Equal(1, Client.Ins.Achievement.AchievementProgress["TotalDailyDays_7"]);
    }

    [Theory]
    [InlineData(DayOfWeek.Saturday, 1, 200)]
    [InlineData(DayOfWeek.Sunday, 1, 0)]
    [InlineData(DayOfWeek.Monday, 6, 200)]
    [InlineData(DayOfWeek.Saturday, 3, 0)]
    [InlineData(DayOfWeek.Tuesday, 7, 0)]
    public void TheWeeksBestTimeLastsUntilAMondayHasBegun(DayOfWeek lastSeen, int daysAway, float bestTime)
    {
        var aSunday = new DateTime(2026, 3, 1, 10, 0, 0);
        // DayOfWeek counts from Sunday as 0, so adding it to a Sunday gives the wanted weekday.
        // From Saturday, one day leads to Sunday and keeps the time, while three lead past Monday
        // and clear it. Tuesday to Tuesday clears it too, though the weekday is the same.
        using var game = new TestGame(now: aSunday.AddDays((int)lastSeen));
        game.Module.WeekBestTime = 200;
        game.Host.Wait(UntilTheNextTick);

        game.Restart(meanwhile: () => game.Host.Now += TimeSpan.FromDays(daysAway));
        game.Host.Wait(UntilTheNextTick);

        // A gap of several days still adds just one played day.
        Assert.Equal((bestTime, 2), (game.Module.WeekBestTime, game.Module.playedDate));
    }

    [Fact]
    public void AClockSetBackBringsNoNewDayButTheDayAfterItDoes()
    {
        using var game = new TestGame();

        game.Host.Now -= TimeSpan.FromDays(1);
        Assert.False(game.Module.isTomorrow());
        game.Restart();
        // This returns to the day the game started on. It can count as new only because the
        // earlier day has been taken as the current one meanwhile.
        game.Host.Now += TimeSpan.FromDays(1);

        Assert.True(game.Module.isTomorrow());
    }

    [Fact]
    public void LookingForANewDayAllocatesNothing()
    {
        using var game = new TestGame();
        var module = game.Module;
        // The first call bears any one-time cost, such as compiling, before the measurement.
        module.isTomorrow();

        var before = GC.GetAllocatedBytesForCurrentThread();
        module.isTomorrow();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}

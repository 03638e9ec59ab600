/*
 * Tests the formatting of durations, the conversion between stamps and clock times, and the timers
 * that run on the app's frames. The test on zones puts a fixed clock into the app, so its results
 * do not depend on the machine. The timer tests wait on the headless host and then look at which
 * callbacks ran.
 */
using Microsoft.Extensions.Time.Testing;

namespace Sudoku.Framework.Tests.Util;

public sealed class TimeTests
{
    /// <summary>
    /// Zero has a form of its own, without the padding that 7 gets. Hours do not roll over into
    /// days: 90061 is 25 hours, 1 minute and 1 second.
    /// </summary>
    [Theory]
    [InlineData(0, "0s")]
    [InlineData(7, "07s")]
    [InlineData(60, "01:00")]
    [InlineData(3600, "01:00:00")]
    [InlineData(86400, "24:00:00")]
    [InlineData(90061, "25:01:01")]
    public void ADurationTakesTheShortestForm(long seconds, string text) => Assert.Equal(text, TimeUtil.FormatTime(seconds));

    [Fact]
    public void UnixTimeHeedsTheZoneAndWallClockStampsDoNot()
    {
        // At 01:30 two hours east of UTC it is still 23:30 of the day before in UTC, so mixing up
        // the zones changes the day as well.
        var now = new DateTimeOffset(2026, 3, 8, 1, 30, 0, TimeSpan.FromHours(2));
        var clock = new FakeTimeProvider(now.ToUniversalTime());
        clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", now.Offset, null, null));
        using var app = new TestApp(host => host with { Clock = clock });

        Assert.Equal(now.ToUnixTimeSeconds(), TimeUtil.Timestamp);
        Assert.Equal(now.AddMinutes(-90).ToUnixTimeSeconds(), TimeUtil.TodayStamp);
        Assert.Equal("2026-03-07 23:30:00", QUtil.Util.TimeUtil.FormatTime(TimeUtil.Timestamp));

        var evening = DateTimeExt.GetTimestampFromString("18:45");
        // The text is stamped as 18:45 at a fixed offset of eight hours, on the day of the local
        // clock.
        Assert.Equal(new DateTimeOffset(2026, 3, 8, 18, 45, 0, TimeSpan.FromHours(8)).ToUnixTimeSeconds(), evening);
        // The difference is taken between clock faces: 01:30 less 18:45 is -17:15, although the
        // two instants lie only 11:15 apart.
        Assert.Equal(-new TimeSpan(17, 15, 0).TotalSeconds, DateTimeExt.GetTimeSpan(evening));
        // Sunday counts as 7, not as .NET's 0.
        Assert.Equal(7, Clock.Now.GetDayOfWeek());
        Application.Stop();
    }

    [Fact]
    public void ADelayedTaskRunsOnlyIfItsOwnerIsStillThere()
    {
        using var app = new TestApp();
        var (stays, goes) = (Scene.Create("Stays").Add<Animator>(), Scene.Create("Goes").Add<Animator>());
        List<Component?> served = [];
        // A task without an owner is not served either, as null would otherwise appear in the
        // list.
        foreach (var owner in (Component?[])[stays, goes, null]) QTool.Timer.WaitToDo(owner, 1, () => served.Add(owner));

        app.Host.Wait(0.9);
        Assert.Empty(served);
        goes.Owner.Destroy();
        app.Host.Wait(1);

        Assert.Equal([stays], served);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AnInterpolationFinishesOnce(float seconds)
    {
        using var app = new TestApp();
        var finished = 0;

        LerpByTime.Lerp(Scene.Create("Owner").Add<Animator>(), 0, 10, seconds, () => finished++);
        // Waiting well past the end would reveal a second call. A duration of zero must also
        // finish, and only once.
        app.Host.Wait(2);

        Assert.Equal(1, finished);
    }
}

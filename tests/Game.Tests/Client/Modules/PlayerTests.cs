/*
 * Checks the player's device features: vibration, daily notifications and the time at which a
 * notification is due. The first two read the calls that the fake device recorded; the last sets a
 * fake clock and time zone and needs only a bare app.
 */
using System.Globalization;
using Microsoft.Extensions.Time.Testing;

namespace Sudoku.Game.Tests;

public sealed class PlayerTests
{
    [Fact]
    public void OnlyThePreferenceDecidesAboutVibration()
    {
        // The saved IsShake is off, yet the first call vibrates; only the preference set below
        // silences the second.
        using var game = new TestGame("""{"ModPlayer":{"IsShake":false}}""");

        Client.Ins.Player.Vibration(50, 60);
        PlayerPrefsAES.SetBool(Defines.SettingVibration, false);
        Client.Ins.Player.Vibration(1, 1);

        Assert.Equal([50, 60], Assert.Single(game.Device.CallsOf("vibrator")));
    }

    [Fact]
    public void DailyNotificationsAreScheduledOnPausingAndClearedOnReturning()
    {
        using var game = new TestGame();
        var evening = new NotificationInfo { Title = "Sudoku", Message = "Play", Time = new() { Hour = 20 } };
        Client.Ins.Notification.AddRepeat(evening);
        Client.Ins.Notification.AddRepeat(evening);

        Application.SetPaused(true);
        Application.SetPaused(false);

        var due = new DateTimeOffset(2026, 3, 7, 20, 0, 0, TimeSpan.Zero).ToUnixTimeMilliseconds();
        // The same notification was added twice but is scheduled once, for 20:00 on the day of the
        // test clock.
        Assert.Equal(["Sudoku", "Play", due, true], Assert.Single(game.Device.CallsOf("localNotification")));
        Assert.Equal(2, game.Device.CallsOf("cleanNotification").Count());
    }

    /// <summary>
    /// The clock stands at 01:30 UTC, which is 10:30 local at +9. Hour 20 is therefore 11:00 UTC;
    /// 3600 added seconds win over the hour and give 02:30 UTC; without an hour the current one
    /// counts from its start, 10:00 local or 01:00 UTC.
    /// </summary>
    [Theory]
    [InlineData(20, 0, "2026-03-07T11:00:00Z")]
    [InlineData(20, 3600, "2026-03-07T02:30:00Z")]
    [InlineData(NotificationTime.NotGiven, 0, "2026-03-07T01:00:00Z")]
    public void ANotificationIsDueAtALocalTimeOfTodayOrSoManySecondsFromNow(int hour, int addSecond, string due)
    {
        var clock = new FakeTimeProvider(DateTimeOffset.Parse("2026-03-07T01:30:00Z", CultureInfo.InvariantCulture));
        clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(9), null, null));
        using var app = new TestApp(host => host with { Clock = clock });
        var time = new NotificationTime { Hour = hour, AddSecond = addSecond };

        Assert.Equal(DateTimeOffset.Parse(due, CultureInfo.InvariantCulture).ToUnixTimeMilliseconds(), time.ToTimeMillis());
        Application.Stop();
    }
}

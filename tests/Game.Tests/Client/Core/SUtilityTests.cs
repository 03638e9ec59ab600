/*
 * Checks the game's helpers for written times, large numbers, time stamps and day keys, and the
 * dialog's drop-in animation. Where the result depends on culture, clock or frames, a TestApp is
 * set up first and the culture, clock or time scale is then fixed by the test.
 */
using System.Globalization;
using Microsoft.Extensions.Time.Testing;

namespace Sudoku.Game.Tests;

public sealed class SUtilityTests
{
    /// <summary>
    /// Fractions of a second are cut off, not rounded: 3599.9 stays 59:59. Hours may pass 99, as
    /// 360000 seconds are 100 hours. The two functions differ at zero, where the duration is left
    /// empty.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00", "")]
    [InlineData(0.5, "00:00", "00:00")]
    [InlineData(3599.9, "59:59", "59:59")]
    [InlineData(3725, "01:02:05", "01:02:05")]
    [InlineData(360000, "100:00:00", "100:00:00")]
    public void TimesAreWrittenWithHoursOnlyWhenThereAreAny(float seconds, string playTime, string duration) =>
        Assert.Equal((playTime, duration), (Utility.GetFormatTimeFromFloat(seconds), SUtility.Kit_NumToTime(seconds)));

    /// <summary>
    /// Below a thousand no decimals are written, whatever number is asked for, and halves go to the
    /// even neighbour: 2.5 becomes 2 and 999.5 becomes 1000, still without a unit.
    /// </summary>
    [Theory]
    [InlineData(-0.4, 1, "0")]
    [InlineData(2.5, 1, "2")]
    [InlineData(999.5, 1, "1000")]
    [InlineData(1500, 0, "2K")]
    [InlineData(1234567, 2, "1,23M")]
    [InlineData(5e26, 1, "500AD")]
    public void BigNumbersGetAUnitAndTheCulturesComma(double number, int decimals, string expected)
    {
        using var app = new TestApp();
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");

        Assert.Equal(expected, SUtility.Kit_FormatBigNum(number, decimals));
    }

    [Fact]
    public void StampsAreUnixTimeWhileDaysTurnAtLocalMidnight()
    {
        // It is 16:00 UTC and, nine hours ahead, 01:00 on the next local day. That day began at
        // 15:00 UTC, hence 15 * 3600, and its last second is 24 hours later less one, 39 * 3600 -
        // 1.
        var clock = new FakeTimeProvider(DateTimeOffset.UnixEpoch.AddHours(16));
        clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(9), null, null));
        using var app = new TestApp(host => host with { Clock = clock });

        Assert.Equal((16 * 3600, 1), (SUtility.Stamp_NowDateTime, SUtility.Stamp_NowDateDay));
        Assert.Equal((15 * 3600, 39 * 3600 - 1), (SUtility.Stamp_Today_00_00_00, SUtility.Stamp_Today_23_59_59));
        Assert.Equal(new DateTime(1970, 1, 2, 1, 0, 0), SUtility.Stamp_StampToTime(16 * 3600));
        Application.Stop();
    }

    [Fact]
    public void DayKeysAreTheSameUnderEveryCalendar()
    {
        using var app = new TestApp();
        // The Thai culture counts years by the Buddhist calendar and would write 2021 as 2564,
        // which would make the key change with the language.
        CultureInfo.CurrentCulture = new CultureInfo("th-TH");

        Assert.Equal("DailyGame-2021-3-7", Defines.GetSaveDayGameKeyForDate(new DateTime(2021, 3, 7)));
    }

    [Fact]
    public void ADialogDropsInEvenWhileGameTimeStandsStill()
    {
        using var app = new TestApp();
        var content = TestApp.NewCanvas().Child("Dialog", Place.Center(100, 100)).Transform;
        var landed = false;
        Frame.TimeScale = 0;

        SUtility.UI_DialogAnimation_1(content, () => landed = true);
        // After 18 frames the dialog is 100 below its place and has not landed; 6 more bring it to
        // exactly 0 and call back. With the time scale at 0, the movement must run on unscaled
        // time.
        app.Host.Step(18);
        Assert.Equal((-100, false), (MathF.Round(content.LocalPosition.Y), landed));

        app.Host.Step(6);
        Assert.Equal((0, true), (content.LocalPosition.Y, landed));
    }
}

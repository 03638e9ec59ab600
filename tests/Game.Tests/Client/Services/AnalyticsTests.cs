/*
 * Checks the events sent to the device and the daily play statistics that are kept with the save.
 * Events are triggered through StatEvent and read back from the scripted device or the log. The
 * statistics are driven by loading a prepared save or by moving the host's clock between calls,
 * then compared as JSON.
 */
namespace Sudoku.Game.Tests;

public sealed class AnalyticsTests
{
    /// <summary>
    /// Days from 1 January 1970 to 7 March 2026, the date on which the test clock starts.
    /// </summary>
    private const int Today = 20519;

    private static AnalytcsModule Analytics => Client.Ins.Analytcs;

    [Fact]
    public void ParametersCrossTheBridgeInTheirKindsWhateverTheLanguage()
    {
        using var game = new TestGame(language: "de");

        // The last argument has no partner, so it is reported and left out while the six pairs
        // before it still go.
        StatEvent.Level_Success.Trigger("text", "a", "int", 3, "float", 1.5f, "decimal", 2.5m, "flag", true, "none", null, "odd");

        var (name, parameters) = Assert.Single(game.Device.Events);
        Assert.Equal("Level_Success", name);
        Assert.Equal(["a", 3, 1.5f, 2.5, "True", ""], parameters.Values);
        Assert.Contains("Param should be pair!", game.Errors);
    }

    [Fact]
    public void AnEventEndsInTheLog()
    {
        using var game = new TestGame();
        game.Logged.Clear();

        StatEvent.Level_Failed.Trigger("time", 1.5f);

        Assert.Equal(
            ["OnBtnBackClick time = 1.5", "OnBtnBackClick time = 1.5", "isNum True", "[Analytics] Level_Failed {time=1.5}"],
            game.Logged.Select(entry => entry.Text));
    }

    /// <summary>
    /// A new day pushes yesterday's total to the front: 40 joins [30,20], and the speed is 50/2 =
    /// 25. Three days away puts two zeros before the 40, which pushes 30 and 20 out. A last day in
    /// the future counts as one day's change.
    /// </summary>
    [Theory]
    [InlineData(Today, "[30,20]", "[0.0,0.0,0.0]")]
    [InlineData(Today - 1, "[40,30,20]", "[25.0,0.0,0.0]")]
    [InlineData(Today - 3, "[0,0,40]", "[0.0,0.0,25.0]")]
    [InlineData(Today - 7, "[0,0,0]", "[0.0,0.0,0.0]")]
    [InlineData(int.MinValue, "[0,0,0]", "[0.0,0.0,0.0]")]
    [InlineData(Today + 5, "[40,30,20]", "[25.0,0.0,0.0]")]
    public void DaysAwayCountAsZeros(int lastDay, string playTimes, string clearSpeeds)
    {
        using var game = new TestGame($$$"""
            {"ModAnalytcs":{"LastSaveDay":{{{lastDay}}},"PlayTime":[30,20],
            "Today_PlayTime":40,"Today_GameUseTime":50,"Today_ClearModelNum":2}}
            """);

        var state = Analytics.ToJsonValue();

        Assert.Equal(Today, state["LastSaveDay"].AsInt());
        Assert.Equal((playTimes, clearSpeeds), ($"{state["PlayTime"]}", $"{state["ClearSpeed"]}"));
    }

    [Fact]
    public void PlayAcrossMidnightIsSplitAndAClockSetBackTakesNothingAway()
    {
        using var game = new TestGame(now: new DateTime(2026, 3, 7, 23, 59, 0));
        Analytics.OnUseProp(needSave: false);

        // 23:59:00 plus 90 seconds is 00:00:30, so 60 seconds belong to the old day and 30 to the
        // new. Setting the clock back 20 seconds afterwards must leave that 30 as it is.
        game.Host.Now += TimeSpan.FromSeconds(90);
        Analytics.OnGameWin(useTime: 12.5f, clearModelNum: 1, needSave: false);
        game.Host.Now -= TimeSpan.FromSeconds(20);
        Analytics.OnExitGame(needSave: true);

        Assert.Equal(
            """
            {"LastSaveDay":20520,"PlayTime":[60,0,0],"Today_PlayTime":30,"ClearSpeed":[0.0,0.0,0.0],
            "Today_GameUseTime":12.5,"Today_ClearModelNum":1,"PropTimes":[1,0,0],"Today_PropTimes":0}
            """.ReplaceLineEndings(""),
            game.Saved["ModAnalytcs"].ToString());
    }
}

/*
 * Flips the switches of the settings screen and checks what follows: the report sent, the saved
 * value, the events the game board listens to, vibration and volume. Open goes there by way of the
 * menu, so it must be called with the menu showing, and again after each Restart. The restarts
 * prove that a value was really stored and does not merely live on in memory.
 */
namespace Sudoku.Game.Tests;

public sealed class SetBoardTests
{
    /// <summary>
    /// The last value is the setting after one tap, so the number-first switch starts off and the
    /// others start on.
    /// </summary>
    [Theory]
    [InlineData("shakeToggle", "IsShake", "Shake", false)]
    [InlineData("calculateTimerToggle", "IsCalculateTime", "Timer", false)]
    [InlineData("mistakeLimitToggle", "IsMistakeLimit", "MistakeLimit", false)]
    [InlineData("selectNumberToggle", "IsSelectNumberFirst", "NumberFirst", true)]
    [InlineData("ariseShowAreaToggle", "IsSelecAreatHighLight", "Highlight area", false)]
    [InlineData("ariseShowSameNumToggle", "IsSameNumberHighLight", "Highlight number", false)]
    [InlineData("aiHintToggle", "IsAutoTips", "Smart Hint", false)]
    [InlineData("autoFinishToggle", "IsAutoComplete", "Auto Complete", false)]
    [InlineData("topicMessageToggle", "IsTopicMessage", "Topic Message", false)]
    public void ASwitchIsReportedOnceAndOutlivesTheGame(string toggle, string setting, string id, bool becomes)
    {
        using var game = new TestGame();
        Open(game);

        game.Host.Tap(toggle);
        game.Restart();
        Open(game);

        // Single covers the whole run, so neither the restart nor reopening the settings may send
        // a second report.
        var (name, parameters) = Assert.Single(game.Device.Events, report => report.Name.Contains("Setting_"));
        Assert.Equal((becomes ? "Setting_Function_Open" : "Setting_Function_Close", id), (name, parameters["id"]));
        Assert.Equal(becomes, game.Saved["ModPlayer"].AsObject()[setting].AsBool());
        Assert.Equal(becomes, game.Host.Targets.Single(target => target.Name == toggle).Object.Require<Toggle>().IsOn);
    }

    /// <summary>
    /// Each switch is tapped twice. The mistake limit is announced both ways. Number-first starts
    /// off: switching it on refreshes the pad, switching it off first ends that mode and then
    /// refreshes the pad. Auto-complete starts on, so only the first tap hides its button, and the
    /// hint switch announces nothing.
    /// </summary>
    [Theory]
    [InlineData("mistakeLimitToggle", "mistakes mistakes")]
    [InlineData("selectNumberToggle", "pad leave-number-first pad")]
    [InlineData("autoFinishToggle", "hide-auto-complete")]
    [InlineData("aiHintToggle", "")]
    public void SwitchingThereAndBackTellsTheBoardWhatItNeeds(string toggle, string expected)
    {
        using var game = new TestGame();
        List<string> heard = [];
        GameModule.EventRefreshPlayerMistake.Register((_, _) => heard.Add("mistakes"));
        GameModule.EventRefreshNumberBtn.Register((_, _) => heard.Add("pad"));
        GameModule.EventSelectNumberFirstClose.Register((_, _) => heard.Add("leave-number-first"));
        GameModule.AutoCompelteBtnDisAppearEvent.Register((_, _) => heard.Add("hide-auto-complete"));
        Open(game);

        game.Host.Tap(toggle);
        game.Host.Tap(toggle);

        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void OnlySwitchingVibrationOnVibrates()
    {
        using var game = new TestGame();
        Open(game);

        // The first tap switches vibration off and must be silent, as must the direct call that
        // follows. Only the second tap may reach the device, with 50 and 50 rather than the 10 and
        // 10 asked for in between.
        game.Host.Tap("shakeToggle");
        Client.Ins.Player.Vibration(10, 10);
        game.Host.Tap("shakeToggle");

        Assert.Equal([50, 50], Assert.Single(game.Device.CallsOf("vibrator")));
    }

    [Fact]
    public void AVolumeTooLowToHearCountsAsOff()
    {
        using var game = new TestGame();
        // As 0.05 counts as off, the first tap goes up to 1 instead of down to 0.
        AudioManager.Ins.SfxPlayer.Vol = 0.05f;
        Open(game);

        game.Host.Tap("audioToggle");
        Assert.Equal(1, AudioManager.Ins.SfxPlayer.Vol);
        game.Host.Tap("audioToggle");
        Assert.Equal(0, AudioManager.Ins.SfxPlayer.Vol);
    }

    [Fact]
    public void WhereNothingCanVibrateTheSwitchIsHiddenAndWhatItHoldsStays()
    {
        using var game = new TestGame();
        // The setting is held in two places, the saved player and the preferences. Both are set to
        // off, so that a hidden switch writing back a default would be noticed in either.
        Client.Ins.Player.IsShake = false;
        PlayerPrefsAES.SetBool(Defines.SettingVibration, false);
        game.Restart();

        Open(game, canVibrate: false);

        Assert.DoesNotContain(game.Host.Targets, target => target.Name == "shakeToggle");
        Assert.Contains(game.Host.Targets, target => target.Name == "calculateTimerToggle");
        // Restarts after the visit to the settings, so the checks below see what that visit left
        // in storage.
        game.Restart();
        Assert.False(game.Saved["ModPlayer"].AsObject()["IsShake"].AsBool());
        Assert.False(PlayerPrefsAES.GetBool(Defines.SettingVibration, true));
    }

    /// <param name="canVibrate">Whether the device side answers as a phone's, or as the desktop's, which cannot vibrate.</param>
    private static void Open(TestGame game, bool canVibrate = true)
    {
        // Set up before the taps, because the settings screen decides by this answer whether to
        // show the vibration switch.
        if (canVibrate) game.Device.On("getDeviceInfo", _ => """{"vibrator": true}""");
        game.Host.Tap("setBtn");
        game.Host.Tap("btnSet");
    }
}

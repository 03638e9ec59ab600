/*
 * Runs the settings screen from one table, Settings, that ties each toggle to its analytics name,
 * its present value and its writer. OnWake first copies the values into the toggles and only then
 * subscribes the writers and the analytics events. After that a tap writes straight to the player
 * module or the audio player, and some writers also trigger game events. Each OnUIShow reads the
 * values again and paints the theme for the current colour index.
 */
namespace Sudoku.Game;

/// <summary>The player's switches. A change holds at once, also for a game that lies under this screen.</summary>
public sealed class SetBoard : BannerlessScreen
{
    /// <summary>
    /// The lowest volume that counts as on: 0.05 shows the switch off, 0.1 shows it on. The switch
    /// itself writes only 0 or 1.
    /// </summary>
    private const float AudibleVolume = 0.1f;

    public readonly AudioPlayer sfxPlayer = AudioManager.Ins.SfxPlayer;

    public required Button btnReturn;
    public required Toggle audioToggle, shakeToggle, calculateTimerToggle, mistakeLimitToggle, selectNumberToggle;
    public required Toggle ariseShowAreaToggle, ariseShowSameNumToggle, aiHintToggle, autoFinishToggle, topicMessageToggle;

    public required SetBoardTheme[] SetBoardThemes;
    public required Image ImgBg1, ImgBg2;
    public required Image[] ImgOn1, ImgOn2, Imgoff1, Imgoff2, ImgIcons;
    public required Text TxtTitle;
    public required Text[] TxtType1, TxtType2;

    private static PlayerModule Player => Client.Ins.Player;

    /// <summary>Each switch, its name in analytics, the setting as it stands, and how to change it.</summary>
    private (Toggle Toggle, string Id, bool IsOn, Action<bool> Write)[] Settings =>
    [
        (calculateTimerToggle, "Timer", Player.IsCalculateTime, on => Player.IsCalculateTime = on),
        (mistakeLimitToggle, "MistakeLimit", Player.IsMistakeLimit, SetMistakeLimit),
        (selectNumberToggle, "NumberFirst", Player.IsSelectNumberFirst, SetNumberFirst),
        (ariseShowAreaToggle, "Highlight area", Player.IsSelecAreatHighLight, on => Player.IsSelecAreatHighLight = on),
        (ariseShowSameNumToggle, "Highlight number", Player.IsSameNumberHighLight, on => Player.IsSameNumberHighLight = on),
        (autoFinishToggle, "Auto Complete", Player.IsAutoComplete, SetAutoComplete),
        (aiHintToggle, "Smart Hint", Player.IsAutoTips, on => Player.IsAutoTips = on),
        (topicMessageToggle, "Topic Message", Player.IsTopicMessage, on => Player.IsTopicMessage = on),
        (shakeToggle, "Shake", Player.IsShake, SetVibration),
        (audioToggle, "Audio", sfxPlayer.Vol >= AudibleVolume, on => sfxPlayer.Vol = on ? 1 : 0),
    ];

    public static void Show() => ModMenu.Ins.Cover(["UI/SetBoard"]);

    public override void OnUIShow(object[] args)
    {
        base.OnUIShow(args);
        ShowSettings();
        Apply(SetBoardThemes[Client.Ins.Game.colorIndex]);
    }

    public void OnReturnClick()
    {
        Log.Message("设置界面返回执行");
        ModMenu.Ins.Back(destroy: true);
    }

    protected override void OnWake()
    {
        btnReturn.Clicked += OnReturnClick;

        // Where nothing can vibrate the switch would do nothing; what it holds stays as it was.
        shakeToggle.Owner.Active = Client.Ins.Native.CanVibrate;

        // Before anything listens: merely opening the screen is no change to report, or to vibrate for.
        ShowSettings();
        // The writer is subscribed ahead of the analytics event. Each pass has its own id and
        // write, so every lambda keeps the name of its own switch.
        foreach (var (toggle, id, _, write) in Settings)
        {
            toggle.Changed += write;
            toggle.Changed += on => (on ? StatEvent.Setting_Function_Open : StatEvent.Setting_Function_Close).Trigger("id", id);
        }
    }

    /// <summary>
    /// Besides setting the property, stores the choice in the preferences. The buzz answers only
    /// switching on.
    /// </summary>
    private static void SetVibration(bool on)
    {
        Player.IsShake = on;
        PlayerPrefsAES.SetBool(Defines.SettingVibration, on);
        if (on) Player.Buzz();
    }

    /// <summary>
    /// The property is set before the event, so that a handler which reads it finds the new value.
    /// </summary>
    private static void SetMistakeLimit(bool on)
    {
        Player.IsMistakeLimit = on;
        GameModule.EventRefreshPlayerMistake.Trigger();
    }

    /// <summary>
    /// Switching off triggers two events, the closing one first; switching on triggers only the
    /// button refresh. Both come after the property has changed.
    /// </summary>
    private static void SetNumberFirst(bool on)
    {
        Player.IsSelectNumberFirst = on;
        if (!on) GameModule.EventSelectNumberFirstClose.Trigger();
        GameModule.EventRefreshNumberBtn.Trigger();
    }

    /// <summary>
    /// Only switching off is announced; switching on just sets the property.
    /// </summary>
    private static void SetAutoComplete(bool on)
    {
        Player.IsAutoComplete = on;
        if (!on) GameModule.AutoCompelteBtnDisAppearEvent.Trigger();
    }

    /// <summary>
    /// Settings is built anew at each read, so the values are current and not those of an earlier
    /// visit. Refresh comes after IsOn, since it has to draw the new state, and it needs a
    /// SettingToggle on each toggle's object.
    /// </summary>
    private void ShowSettings()
    {
        foreach (var (toggle, _, isOn, _) in Settings)
        {
            toggle.IsOn = isOn;
            toggle.Owner.Require<SettingToggle>().Refresh();
        }
    }

    private void Apply(SetBoardTheme theme)
    {
        ImgBg1.Color = theme.ImgBgColor1;
        ImgBg2.Color = theme.ImgBgColor2;
        ImgOn1.Paint(theme.ImgOnColor1);
        ImgOn2.Paint(theme.ImgOnColor2);
        Imgoff1.Paint(theme.ImgOffColor1);
        Imgoff2.Paint(theme.ImgOffColor2);
        ImgIcons.Paint(theme.ImgIconColor);
        TxtTitle.Color = theme.TxtTitleColor;
        TxtType1.Paint(theme.TxtColor1);
        TxtType2.Paint(theme.TxtColor2);
    }
}

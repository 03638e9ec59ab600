/*
 * Shows the time and difficulty of the running game with one random tip, and paints the theme by
 * number. Both buttons end in Close, which takes the dialog down, asks for an interstitial and
 * reports the choice; a restart resets the board first.
 */
namespace Sudoku.Game;

/// <summary>Holds the clock, offers a piece of advice, and resumes or restarts the game.</summary>
public sealed class PauseDialog : UIBehaviour
{
    /// <summary>
    /// The layout makes one label per number and builds its text key from it, so raising this count
    /// needs a matching PAUSE_TIP text.
    /// </summary>
    public const int TipCount = 8;

    public required Button recoverGameBtn;
    public required Button restartGameBtn;
    public required Text textTime;
    public required Text textDifficulty;
    public required List<SceneObject> AllTipsList;
    /// <summary>
    /// One entry per theme, looked up by the game's colour index.
    /// </summary>
    public required PauseDialogTheme[] PauseDialogTheme;
    public required Image ImgBg1;
    public required Image ImgBg2;
    public required Image ImgBg3;
    public required Image[] ImgBg4;
    public required Image ImgLine;
    public required Text TxtType1;
    public required Text[] TxtType2;
    public required Text[] TxtType3;
    public required Text[] TxtType4;
    public required Text[] TxtType5;
    public required Text TxtType6;

    /// <summary>The tip that is shown, counted from 1.</summary>
    private int _value;

    public static void Show() => ModMenu.Ins.Overlay(["UI/BlackBg", "UI/PauseGameDialog"]);

    public override void OnUIShow(object[] args)
    {
        base.OnUIShow(args);
        var game = Client.Ins.Game;
        textTime.Value = game.SPlayTime;
        textDifficulty.Value = game.DifficultName[game.Difficulty];
        _value = Dice.Range(1, TipCount + 1);
        // Tips count from 1 and the list from 0, so a draw of 3 shows the tip at index 2 and hides
        // the others.
        foreach (var (index, tip) in AllTipsList.Index()) tip.Active = index + 1 == _value;
        Apply(PauseDialogTheme[game.colorIndex]);
    }

    public void OnReStartGameClick()
    {
        // With no board present, the replay is skipped and the dialog still closes.
        BlockManager.Ins?.RePlayGame();
        Close("Replay", StatEvent.Ad_Is_Replay_Play);
    }

    public void OnRecoverGameClick() => Close("Recover", StatEvent.Ad_Is_Recover_Play);

    /// <summary>
    /// Reports twice: a shared event that carries the scene name, and an event of its own for the
    /// button chosen.
    /// </summary>
    private static void Close(string scene, StatEvent choice)
    {
        ModMenu.Ins.Back(destroy: true);
        Utility.Ads_ShowInter();
        StatEvent.Ad_Is_Play.Trigger("scenes", scene);
        choice.Trigger();
    }

    private void Apply(PauseDialogTheme theme)
    {
        ImgBg1.Color = theme.ImgBgColor1;
        ImgBg2.Color = theme.ImgBgColor2;
        ImgBg3.Color = theme.ImgBgColor3;
        ImgBg4.Paint(theme.ImgBgColor4);
        TxtType1.Color = theme.TxtColor1;
        TxtType2.Paint(theme.TxtColor2);
        TxtType3.Paint(theme.TxtColor3);
        TxtType4.Paint(theme.TxtColor4);
        TxtType5.Paint(theme.TxtColor5);
        // The line image has no colour of its own in the theme; it follows the last text colour.
        TxtType6.Color = ImgLine.Color = theme.TxtColor6;
    }
}

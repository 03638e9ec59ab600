/*
 * Fills in the target time and two shares when shown, and paints the current theme. The start
 * button sets the game's event, which releases whatever waits on it, and then closes the dialog.
 */
namespace Sudoku.Game;

/// <summary>Names the time to beat before a new classic game. The board waits for its start button.</summary>
public sealed class GoalDialog : UIBehaviour
{
    public required Button btnStart;
    public required Text textFinishSudoku;
    public required Text textFinishStar;
    public required SceneObject obj_FinishInfo;
    public required Text TextMinute;
    public BaseTheme[] GoalDialogThemes = [];
    public ChangeTheme ChangeTheme = new();

    public static void Show() => ModMenu.Ins.Overlay(["UI/BlackBg2", "UI/GoalDialog"]);

    public override void OnUIShow(object[] args)
    {
        base.OnUIShow(args);
        var game = Client.Ins.Game;
        // Only the visibility depends on this setting; both texts are filled in either case.
        obj_FinishInfo.Active = Client.Ins.Player.IsTopicMessage;
        textFinishSudoku.Value = WithDrawnShare("GOALDIALOG_REFRESHGOALDIALOG", 65, 85);
        textFinishStar.Value = WithDrawnShare("GOALDIALOG_REFRESHGOALDIALOG_1", 30, 40);
        // The best time is kept in seconds, so 180 is shown as 3 minutes.
        var minutes = game.DifficultBestFinishTime[game.LevelType] / TimeSpan.SecondsPerMinute;
        TextMinute.Value = LocalizedUtil.T("GOALDIALOG_ONUISHOW", minutes);
        ChangeTheme.ChangeColorFromTheme(GoalDialogThemes[game.colorIndex]);
    }

    public void OnGoalDialogStartClick()
    {
        Client.Ins.Game.ARE.Set();
        ModMenu.Ins.Back(destroy: true);
    }

    /// <summary>
    /// Draws the share anew on each showing, with two decimals: 72.5 between 65 and 85 reads
    /// 72.50%.
    /// </summary>
    private static string WithDrawnShare(string key, float min, float max) =>
        LocalizedUtil.T(key, $"{Dice.Range(min, max):F2}%");
}

/*
 * Fills in and runs the achievement dialog. Show passes the achievement's index as the overlay's
 * argument, and OnUIShow reads it back to look up the text and pick the theme. The review button
 * then hides itself and leaves the dialog open, while closing destroys it.
 */
namespace Sudoku.Game;

/// <summary>Announces an achievement, and offers the store's review while the mood is good.</summary>
public sealed class GoodCommentDialog : UIBehaviour
{
    public required SceneObject ObjComment;
    public required Text textRecord;
    public required Text textAchievement;
    public BaseTheme[] GoodCommentDialogThemes = [];
    public ChangeTheme ChangeTheme = new();

    private int _achievementID;

    public static void Show(int id) => ModMenu.Ins.Overlay(["UI/BlackBg", "UI/GoodCommentDialog"], id);

    public override void OnUIShow(object[] args)
    {
        base.OnUIShow(args);
        var game = Client.Ins.Game;
        // Must be a valid index into CommentAchievementList.
        _achievementID = (int)args[0];
        ChangeTheme.ChangeColorFromTheme(GoodCommentDialogThemes[game.colorIndex]);
        textAchievement.Value = game.CommentAchievementList[_achievementID];
        textRecord.Value = LocalizedUtil.T("GOODCOMMENTDIALOG_INITUI", DrawPlayerCount());
    }

    public void OnCommentEntranceClick()
    {
        Client.Ins.Native.Review();
        ObjComment.Active = false;
    }

    public void OnCloseClick() => ModMenu.Ins.Back(destroy: true);

    /// <summary>
    /// Drawn at random within bounds set by the hour: 8 o'clock fails the first arm and takes 1500
    /// and 4000.
    /// </summary>
    private static int DrawPlayerCount() => Clock.Now.Hour switch
    {
        < 8 => Dice.Range(500, 1500),
        < 16 => Dice.Range(1500, 4000),
        _ => Dice.Range(4000, 6000),
    };
}

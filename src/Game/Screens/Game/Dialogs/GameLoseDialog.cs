/*
 * Gives a lost game three exits: a video that revives it, a replay of the same board, or another
 * game. OnUIShow hides the task panel for daily games and paints the theme. While a video is
 * pending, the game's ad flag is on and the dialog takes no input; a failed video undoes both, and
 * Revive clears the flag and closes the dialog.
 */
namespace Sudoku.Game;

/// <summary>Ends a game at the mistake limit, unless the player takes a second chance or starts the puzzle again.</summary>
public sealed class GameLoseDialog : UIBehaviour
{
    public required CanvasGroup Fader;
    public required SceneObject ObjShowSlider;
    public required TaskTrack Track;
    public required Text DailyTaskTip;
    public required SceneObject ObjIconVideo;
    public required HorizontalLayout LayoutGroup;
    /// <summary>
    /// Stays empty until the layout has built the whole tree and sorted it, which must happen
    /// before OnUIShow indexes it by colour.
    /// </summary>
    public BaseTheme[] GameLoseDialogThemes = [];
    public ChangeTheme ChangeTheme = new();

    private static GameModule Game => Client.Ins.Game;

    public static void Show() => ModMenu.Ins.Overlay(["UI/BlackBg", "UI/GameLoseDialog"]);

    public override void OnUIShow(object[] args)
    {
        base.OnUIShow(args);
        ObjShowSlider.Active = Game.LevelType != LevelType.Daily;
        if (ObjShowSlider.Active) ShowTasks();
        ChangeTheme.ChangeColorFromTheme(GameLoseDialogThemes[Game.colorIndex]);
    }

    public void OnSecondChanceClick()
    {
        SetWaitingForVideo(true);
        Utility.Ads_ShowVideo(Revive, failCb: () => SetWaitingForVideo(false));
    }

    public void OnNewGameClick()
    {
        if (Game.LevelType != LevelType.Daily)
        {
            DifficultySelectDialog.Show();
            return;
        }

        // Dropping the day's entry discards the saved state of the lost daily game before the
        // player returns to the main board.
        Game.DailyGameDatas.Remove(Game.PlayedDayKey);
        ModMenu.Ins.BackTo(MainBoard.UIGroup, destroy: true);
    }

    public void OnRestartGameClick()
    {
        ModMenu.Ins.Back(destroy: true);
        BlockManager.Ins?.RePlayGame();
    }

    private void ShowTasks()
    {
        Track.Refresh();
        // With 3 boxes, 2 finished tasks keep the tip, while 3 finished tasks empty it.
        var hasGiftsLeft = Game.CurDayFinishedTaskCount < Game.DailyTaskBoxDatas.Count;
        DailyTaskTip.Value = hasGiftsLeft ? LocalizedUtil.T("UI_GAMELOSEDIALOG_INITUI") : "";
        ObjIconVideo.Active = true;
        LayoutGroup.ChildAlignment = Alignment.Left;
    }

    private void SetWaitingForVideo(bool isWaiting) => (Game.IsPlayingAds, Fader.Interactable) = (isWaiting, !isWaiting);

    private void Revive()
    {
        // Takes back one mistake but stops at zero: 3 becomes 2, and 0 stays 0. Count and state
        // are set before the event, so its listeners read the new values.
        Game.PlayerMistake = Math.Max(0, Game.PlayerMistake - 1);
        Game.GameState = GameState.IsPlaying;
        Game.IsPlayingAds = false;
        GameModule.EventRefreshPlayerMistake.Trigger();
        ModMenu.Ins.Back(destroy: true);
    }
}

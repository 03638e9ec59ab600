namespace Sudoku.Game;

/// <summary>Celebrates a daily win, and marks the day that was played as finished.</summary>
public sealed class GameDailyWinBoard : UIBehaviour
{
    public required Button btnContinue;
    public required Button btnShare;
    public required Text Level;
    public required Text Time;
    public required Text WeekTime;
    public required Text textNewBestWeekTime;
    public required Text textCongratulation;

    public static void Show() => ModMenu.Ins.Cover(["UI/GameDailyWinBoard"]);

    public override void OnUIShow(object[] args)
    {
        base.OnUIShow(args);
        Utility.Ads_HideBanner();
        var game = Client.Ins.Game;
        game.UpdateWeekBest();
        Level.Value = game.DifficultName[game.DailyLevelType];
        Time.Value = game.SPlayTime;
        WeekTime.Value = Utility.GetFormatTimeFromFloat(game.WeekBestTime);
        textCongratulation.Active = game.WeekBestTime < game.PlayTime;
        textNewBestWeekTime.Active = !textCongratulation.Active;

        var isNewlyFinished = game.SaveDailyFinishGameUIDic.TryAdd(game.GetSaveDailyFinishGame(game.PlayedDay), true);
        if (isNewlyFinished && game.PlayedDay.Date == Clock.Today) game.isFirstWin = true;
        game.AwardCup(game.PlayedDay);
    }

    public void OnContinueClick()
    {
        var game = Client.Ins.Game;
        ModMenu.Ins.BackTo(MainBoard.UIGroup, destroy: true);
        GameModule.GoDaily.Trigger();

        // The calendar has just put in the month that it shows, which need not be the one that was played.
        var month = game.GetDialogDateTime = new DateTime(game.PlayedDay.Year, game.PlayedDay.Month, 1);
        var key = $"{month.Year}/{month.Month}";
        if (game.DailyCupGetDialogIsShow.GetValueOrDefault(key, true)) return;
        DailyCupGetDialog.Show(month);
        game.DailyCupGetDialogIsShow[key] = true;
    }

    /// <inheritdoc cref="GameWinBoard.OnShareClick"/>
    public void OnShareClick() { }
}

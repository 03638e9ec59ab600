namespace Sudoku.Game;

/// <summary>Celebrates a daily win, and marks the day that was played as finished.</summary>
public sealed class GameDailyWinBoard : BannerlessScreen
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
        var game = Client.Ins.Game;
        game.UpdateWeekBest();
        Level.Value = game.DifficultName[game.DailyLevelType];
        Time.Value = game.SPlayTime;
        WeekTime.Value = Utility.GetFormatTimeFromFloat(game.WeekBestTime);
        textCongratulation.Active = game.WeekBestTime < game.PlayTime;
        textNewBestWeekTime.Active = !textCongratulation.Active;
        game.FinishPlayedDay();
    }

    public void OnContinueClick()
    {
        var game = Client.Ins.Game;
        ModMenu.Ins.BackTo(MainBoard.UIGroup, destroy: true);
        GameModule.GoDaily.Trigger();

        // The calendar has just put in the month that it shows, which need not be the one that was played.
        var month = game.GetDialogDateTime = new DateTime(game.PlayedDay.Year, game.PlayedDay.Month, 1);
        if (game.TryAnnounceCup(month)) DailyCupGetDialog.Show(month);
    }

    /// <inheritdoc cref="GameWinBoard.OnShareClick"/>
    public void OnShareClick() { }
}

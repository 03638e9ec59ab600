namespace Sudoku.Game;

/// <summary>Asks whether to go on with the chosen day's game or to start it again.</summary>
public sealed class DailyStartDialog : BannerlessScreen
{
    public required Button btnContinue;
    public required Button btnRestart;

    /// <summary>Taken as the dialog opens: midnight may move the calendar on while it waits for an answer.</summary>
    private readonly DateTime _day = DailyController.Ins?.selectdDate ?? Clock.Today;

    public static void Show() => ModMenu.Ins.Overlay(["UI/BlackBg", "UI/DailyStartDiolog"]);

    public void OnContinueClick()
    {
        OnBackClick();
        GameBoard.ShowDaily(_day);
    }

    public void OnRestartClick()
    {
        var game = Client.Ins.Game;
        if (game.DailyGameDatas.TryGetValue(game.GetSaveDailyGame(_day), out var record)) GameData.RePlayGame(record);
        OnContinueClick();
    }

    public void OnBackClick() => ModMenu.Ins.Back(destroy: true);
}

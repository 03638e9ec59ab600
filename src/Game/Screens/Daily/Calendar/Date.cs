/*
 * Draws one day from the game's records and passes a tap on to DailyController. The selection
 * lives in the controller, so OnClick changes it there and has the page redrawn, which also clears
 * the mark on the cell chosen before.
 */
namespace Sudoku.Game;

/// <summary>One day of the calendar: to come, open, chosen, partly solved or finished.</summary>
public sealed class Date : Component
{
    public required Text num;
    public required SceneObject progressObj;
    public required Image progressImage;
    public required SceneObject selectObj;
    public required SceneObject doneObj;
    public required Button btn;
    public Color disactiveColor;
    public Color activeColor;

    private DateTime date;
    private GameData? _gameData;

    public void Draw(DateTime day)
    {
        var (game, calendar) = (Client.Ins.Game, DailyController.Ins);
        date = day;
        btn.Interactable = day <= Clock.Now;
        // Compares full DateTime values, so selectdDate must be at midnight like the days of the
        // page.
        selectObj.Active = day == calendar.selectdDate;
        if (selectObj.Active) calendar.selectdCell = this;
        num.Value = $"{day.Day}";
        num.Color = selectObj.Active ? Color.White : btn.Interactable ? activeColor : disactiveColor;
        doneObj.Active = game.IsDayFinished(day);

        // Stays null for a day that is not started, is finished or has no saved record; the bar is
        // then empty.
        _gameData = game.IsDayStarted(day) && !doneObj.Active ? game.DailyGameDatas.GetValueOrDefault(game.GetSaveDailyGame(day)) : null;
        progressImage.FillAmount = _gameData is null ? 0 : SolvedShare(_gameData);
        progressObj.Active = progressImage.FillAmount is > 0 and < 1 && !selectObj.Active;
    }

    public void OnClick()
    {
        DailyController.Ins.SelectDay(date);
        DailyController.Ins.RefreshCurrentMonthCells();
    }

    private static float SolvedShare(GameData game)
    {
        // Given numbers don't count: with 50 open cells and 20 right answers the share is 0.4.
        // Wrong answers add nothing.
        var open = game.BlockDatas.FindAll(cell => !cell.IsPreNumber);
        return (float)open.Count(cell => cell.PlayerAnswer == cell.Answer) / open.Count;
    }
}

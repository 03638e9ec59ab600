namespace Sudoku.Game;

// The home page's card for today's puzzle, and the buttons of the daily page.
public sealed partial class MainBoard
{
    private const int NotStarted = 0, Started = 1, Won = 2;
    private const string JanuaryKey = "UI_MAINBOARD_CHANGECHINA";

    public required Button btnDailyStart, btnHomePageCupEntrance, btnDailyCupEntrance;
    public required Image giftImg;
    public required Text monthText, dayText;

    /// <summary>What the card says in each <see cref="DailyAreaState"/>.</summary>
    public required List<Text> textList;

    /// <summary>The day that the card shows.</summary>
    private DateTime _today;

    /// <summary>0 until today's puzzle is started, 1 while it is under way, and 2 once it is won.</summary>
    public int DailyAreaState { get; private set; }

    /// <summary>The key of a month's short name.</summary>
    public static string MonthKey(int month) => month == 1 ? JanuaryKey : $"{JanuaryKey}_{month - 1}";

    public void OnDailyAreaClick()
    {
        WatchForMidnight();
        if (DailyAreaState == Won)
        {
            Game.TagTextEntrance = 1;
            OnDailyChallengeClick();
            GameModule.GoToRealMonth.Trigger();
        }
        else
        {
            Game.TagTextEntrance = 0;
            GameBoard.ShowDaily(_today);
        }
    }

    /// <summary>Plays the day chosen on the calendar: a finished one from the start, a half-played one after asking.</summary>
    public void OnDailyPageStartClick()
    {
        var calendar = DailyController.Ins;
        var day = calendar.selectdDate;
        if (Game.IsDayFinished(day) && Game.DailyGameDatas.TryGetValue(Game.GetSaveDailyGame(day), out var saved))
            GameData.RePlayGame(saved);

        if (calendar is { IsYetPlayed: true, IsYetFinished: false }) DailyStartDialog.Show();
        else GameBoard.ShowDaily(day);
    }

    public void OnCupEntranceClick() => CupHomeDialog.Show();

    /// <summary>Goes to the daily page by way of its tab, so that the bar always names the page that shows.</summary>
    public void OnDailyChallengeClick() => ObjDaily.Require<Toggle>().IsOn = true;

    public void GiftImgHide() => giftImg.Active = false;

    /// <summary>The module finds a new day only on its next tick; the card must not offer yesterday's state until then.</summary>
    private void WatchForMidnight()
    {
        // Woken for midnight, and once a minute before it, for a clock that is set or a machine that slept.
        const double longestWait = 60;
        Application.WakeWithin(Math.Min(longestWait, (Clock.Today.AddDays(1) - Clock.Now).TotalSeconds));
        if (_today == Clock.Today) return;
        Game.isTomorrow();
        RefreshDailyArea();
    }

    private void RefreshDailyArea()
    {
        giftImg.Active = !(Game.IsCurDay && Game.isFirstWin);
        DailyAreaState = !Game.IsFirstEntranceDailyCurDay ? NotStarted : Game.isFirstWin ? Won : Started;
        foreach (var (state, text) in textList.Index()) text.Active = state == DailyAreaState;

        _today = Clock.Today;
        monthText.Value = LocalizedUtil.T(MonthKey(_today.Month));
        dayText.Value = $"{_today.Day}";
    }
}

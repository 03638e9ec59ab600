/*
 * Runs the main menu's life cycle and its home page. Show covers the screen and keeps its group,
 * which UIGroup then offers to code that returns home. OnUIShow, OnUIResume and OnFrame bring the
 * menu up to date from Game, which holds the saved game, the state of today's puzzle and the
 * theme. The tab handlers slide the pages, and the events registered in OnWake open the daily
 * page, hide the gift or refresh the daily card.
 */
namespace Sudoku.Game;

/// <summary>The main menu, at the bottom of the screen stack: the home, daily and self pages over a bar of tabs.</summary>
public sealed partial class MainBoard : BannerlessScreen
{
    private static UIGroup? _group;

    public required SceneObject homePage, daily, self;
    public required Transform layout;
    public required Toggle StartToggle;
    public required float homeDoMoveTime, dailyDoMoveTime, selfDoMoveTime;

    public required Button BtnPlayOrigin, BtnHaveContinuePlay, ContinueBtn, setBtn;
    public required Text difficultyText, timeText;

    private bool isHaveContinueGame;

    /// <summary>
    /// After a shutdown UIGroup throws again until the next Show.
    /// </summary>
    static MainBoard() => Application.ShutDown += () => _group = null;

    /// <summary>Where every return home goes back to.</summary>
    public static UIGroup UIGroup => _group ?? throw new InvalidOperationException("The main menu has not been opened.");

    public bool IsHaveContinueGame { get => isHaveContinueGame; set => isHaveContinueGame = value; }

    private static GameModule Game => Client.Ins.Game;

    /// <summary>
    /// Made on first use, because layout is assigned only after the constructor has run.
    /// </summary>
    private TabPages Pages => field ??= new TabPages(layout);

    public static void Show() => _group = ModMenu.Ins.Cover(["UI/MainBoard"]);

    public override void OnUIShow(object[] args)
    {
        base.OnUIShow(args);
        StartToggle.IsOn = true;
        RefreshContinueButton();
        RefreshDailyArea();
        // Needs _today, which RefreshDailyArea has just set. The month has no leading zero: March
        // is 3, not 03.
        Game.YearAndMonthValue = $"{_today.Year}-{_today.Month}";
        Game.DailyDayValue = _today.Day;
        ChangeColorFromTheme(Game.colorIndex);
    }

    /// <summary>
    /// Unlike OnUIShow, leaves the open tab and the calendar's chosen day alone, so the player
    /// comes back to the same page.
    /// </summary>
    public override void OnUIResume(bool fromCover)
    {
        base.OnUIResume(fromCover);
        RefreshContinueButton();
        RefreshDailyArea();
        ChangeColorFromTheme(Game.colorIndex);
    }

    public void OnBtnPlayClick() => DifficultySelectDialog.Show();

    public void OnBtnContinueGameClick()
    {
        if (Game.PlayerGameData is not { } saved) return;
        Game.IsNewGame = false;
        Game.LevelType = saved.LevelType;
        GameBoard.Show();
    }

    public void OnShowSetClick() => OptionBoard.Show();

    public void OnHomeChanged(SceneObject tab)
    {
        // The handler is called for a tab going off as well; the slide belongs to the one going
        // on.
        if (tab.Require<Toggle>().IsOn) Pages.SlideTo(homePage, homeDoMoveTime, Ease.OutCubic);
    }

    public void OnDailyChanged(SceneObject tab)
    {
        if (!tab.Require<Toggle>().IsOn) return;
        DailyWelcome.Show();
        Pages.SlideTo(daily, dailyDoMoveTime, Ease.OutQuad);
    }

    public void OnSelfChanged(SceneObject tab)
    {
        if (tab.Require<Toggle>().IsOn) Pages.SlideTo(self, selfDoMoveTime, Ease.OutCubic);
    }

    protected override void OnWake()
    {
        GameModule.GoDaily.Register((_, _) => OnDailyChallengeClick());
        GameModule.GiftImgHide.Register((_, _) => GiftImgHide());
        GameModule.EventOnTomorrow.Register((_, _) => RefreshDailyArea());
    }

    protected override void OnFrame()
    {
        WatchForMidnight();
        ChangeColorFromTheme(Game.colorIndex);
    }

    private void RefreshContinueButton()
    {
        var saved = Game.PlayerGameData;
        IsHaveContinueGame = saved is not null;
        // A saved game swaps the single play button for a pair: continue it, or start another.
        ContinueBtn.Active = BtnHaveContinuePlay.Active = IsHaveContinueGame;
        BtnPlayOrigin.Active = !IsHaveContinueGame;
        if (saved is null) return;
        // A saved level outside the classic ones leaves the difficulty text as it was.
        if (saved.LevelType.IsClassic) difficultyText.Value = Game.DifficultName[saved.LevelType];
        timeText.Value = Utility.GetFormatTimeFromFloat(saved.Time);
    }
}

namespace Sudoku.Game;

/// <summary>The screen on which a game is played: the board, its tools and the number pad.</summary>
public sealed partial class GameBoard : SingleUiBehaviour<GameBoard>
{
    private const string Layout = "UI/GameBoard";
    private const int QuickNoteSlot = 2;

    public required Button btnAutoComplete;
    public required Text TxtGameType;
    public required Text TxtMistake;
    public required Text TxtTime;
    public required Text TxtQuickCount;
    public required Text TxtTipsCount;
    public required Text TxtIQ;
    public required Text TxtTipsADSCount;
    public required Image ImgBackGround;
    public required Image ImgNote;
    public required Image ImgCup;
    public required Image ImgAdsNote;
    public required Image ImgAdsTips;
    public required Image ImgNoteCount;
    public required Image ImgTipsCount;
    public required SceneObject[] GoNumbers;
    public required SceneObject[] GoFunctionBtns;
    public required Image[] NeedChangeColorImgFromThemeImgs;
    public required Animator anim_Revoke;
    public required Animator anim_Erase;
    public required Animator anim_Note;
    public required Animator anim_Tips;
    public required Animator anim_QuickNote;

    /// <summary>Whether a hint may be explained step by step.</summary>
    public bool IsLevelTypeCanSmartTips;

    private int _shownSecond = -1;

    private static GameModule Game => Client.Ins.Game;

    private static PlayerModule Player => Client.Ins.Player;

    private static bool IsDaily => Game.LevelType == LevelType.Daily;

    private BlockManager Board => field ??= Owner.Require<BlockManager>();

    private InputManager Input => Board.Input;

    /// <summary>Opens the game that the game module's level type and flags describe.</summary>
    public static void Show() => ModMenu.Ins.Cover([Layout]);

    public override void OnUIShow(object[] args)
    {
        StatEvent.Level_Start.Trigger();
        base.OnUIShow(args);
        Utility.Ads_ShowBanner();
        Game.GameState = GameState.IsPlaying;
        if (IsDaily) OpenDailyGame();
        else if (Game.IsNewGame) Run(OpenNewGame());
        else OpenSavedGame();
    }

    public override void OnUIPause(bool cover)
    {
        base.OnUIPause(cover);
        if (Game.GameState == GameState.IsPlaying) Game.GameState = GameState.Pause;
    }

    public override void OnUIResume(bool fromCover)
    {
        base.OnUIResume(fromCover);
        Utility.Ads_ShowBanner();
        Game.GameState = GameState.IsPlaying;
        ApplyClockSwitch();

        // The settings may have switched a highlight on or off.
        if (fromCover && Board.CurSelectBlock is { } selected) Board.SetCurSelectBlockAndUpdateAllBlockUI(selected);

        // A pause under the lose dialog has dropped the record of a game that now goes on.
        Board.StoreGame();
    }

    public override void OnUIClose()
    {
        Board.ReleaseGame();
        base.OnUIClose();
    }

    /// <summary>Shows what depends on the kind of game and its difficulty.</summary>
    public void InitPreUI()
    {
        TxtIQ.Active = false;
        TxtGameType.Value = IsDaily ? Game.PlayedDayKey : Game.DifficultName.GetValueOrDefault(Game.LevelType, "");
        OfferHelp(forBeginners: Game.Difficulty < LevelType.Hard);
        ImgCup.Active = IsDaily;
    }

    /// <summary>Shows what depends on the loaded game.</summary>
    public void InitUI()
    {
        ApplyThemeAndCounters();
        RefreshMistakes();
        RefreshClock();
        ApplyClockSwitch();
    }

    protected override void OnFrame()
    {
        if (Game.GameState == GameState.IsPlaying && Board.HasGame && !Board.IsFinishing)
        {
            Game.PlayTime += Frame.Delta;
            RefreshClock();

            // The loop sleeps while nothing moves: it is woken for the clock's next second, just past it, since frame times
            // add up a hair short of round figures.
            const double pastTheSecond = 1e-3;
            Application.WakeWithin(Math.Floor(Game.PlayTime) + 1 - Game.PlayTime + pastTheSecond);
        }

        ApplyClockSwitch();
        AnswerKeys();
    }

    /// <summary>The board stands empty until the goal dialog, which opens over it, is answered.</summary>
    private IEnumerable<Wait> OpenNewGame()
    {
        InitPreUI();
        ApplyThemeAndCounters();
        Game.ARE.Reset();
        yield return Wait.For(Game.ARE);
        Board.LoadGame(InitUI);
    }

    private void OpenSavedGame()
    {
        if (Game.IsInGuiding) InitTutorialUI();
        else InitPreUI();
        Board.LoadGame(InitUI);
    }

    private void InitTutorialUI()
    {
        ScoreEffect.Show(TxtIQ);
        TxtGameType.Active = TxtMistake.Active = false;
        OfferHelp(forBeginners: true);
    }

    /// <summary>Beginners have their hints explained; the others get quick notes.</summary>
    private void OfferHelp(bool forBeginners)
    {
        IsLevelTypeCanSmartTips = forBeginners;
        GoFunctionBtns[QuickNoteSlot].Active = !forBeginners;
    }

    private void ApplyThemeAndCounters()
    {
        Board.Theme.RefreshColor();
        Board.Theme.RefreshFont();
        GameModule.EventRefreshNumberBtn.Trigger();
        GameModule.EventRefreshTipsAndNoteAdsNumber.Trigger();
    }

    private void RefreshClock()
    {
        if ((int)Game.PlayTime == _shownSecond) return;
        _shownSecond = (int)Game.PlayTime;
        TxtTime.Value = Game.SPlayTime;
    }

    private void ApplyClockSwitch() => TxtTime.Active = !Game.IsTutorialGame && Player.IsCalculateTime;
}

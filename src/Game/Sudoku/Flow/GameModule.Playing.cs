namespace Sudoku.Game;

// The running game: drawing it, and what becomes of it when the application pauses or quits.
public sealed partial class GameModule
{
    private GameData? _lostGame;

    /// <summary>The classic game in progress.</summary>
    public GameData? PlayerGameData;

    /// <summary>The difficulty being played; none once the player has left the board.</summary>
    public LevelType LevelType = LevelType.Easy;

    public int PlayerMistake;
    public int MaxMistake = 3;

    /// <summary>Seconds played.</summary>
    public float PlayTime;

    /// <summary>Whether the video for a second chance is playing.</summary>
    public bool IsPlayingAds;

    /// <summary>True until the game's first note is written.</summary>
    public bool IsNote;

    /// <summary>Whether the board is opening a new game rather than continuing one.</summary>
    public bool IsNewGame;

    /// <summary>Set by the goal dialog's start button; the board waits for it before it loads a new game.</summary>
    public AutoResetEvent ARE { get; } = new(initialState: false);

    public GameState GameState
    {
        get;
        set
        {
            // The state outlasts the board, so by the time the lost game is dropped another one may have been chosen.
            if (value != field) _lostGame = value is GameState.Lose ? StoredGame : null;
            field = value;
        }
    }

    /// <summary>The record kept for the current level type and, in a daily game, the day being played.</summary>
    public GameData? StoredGame => LevelType is LevelType.Daily ? DailyGameDatas.GetValueOrDefault(PlayedDayKey) : PlayerGameData;

    /// <summary>How hard the running game is: a daily game is as hard as its puzzle.</summary>
    public LevelType Difficulty => LevelType is LevelType.Daily ? DailyLevelType : LevelType;

    /// <summary>A daily game played while the tutorial's lies unfinished is an ordinary one.</summary>
    public bool IsTutorialGame => IsInGuiding && LevelType is not LevelType.Daily;

    public string SPlayTime => Utility.GetFormatTimeFromFloat(PlayTime);

    /// <summary>A new game: the chosen day's puzzle when the level type is daily, else a random one of that difficulty.</summary>
    /// <exception cref="InvalidOperationException">There is no bank for that level type or day.</exception>
    public GameData GetGameDataFromLevelType()
    {
        const int bankSize = BankAddress.PuzzlesPerClassicBank;
        var puzzle = LevelType is LevelType.Daily
            ? GameData.LoadPuzzle($"{LevelType}/{YearAndMonthValue}", DailyDayValue - 1)
            : GameData.LoadPuzzle($"{LevelType}/{Dice.Range(0, BankAddress.ClassicBanks) * bankSize}", Dice.Range(0, bankSize));
        return GameData.GetGameDataFromSimpleLV(puzzle);
    }

    /// <summary>Resets the running values for a new game or a replay.</summary>
    public void InitGameInfo() => (PlayTime, PlayerMistake, IsNote) = (0, 0, true);

    public void OnApplicationPause(bool paused)
    {
        if (paused) PutAway();
    }

    public void OnApplicationQuit() => PutAway();

    private void PutAway()
    {
        isTomorrow();
        TodayTime235959 = SUtility.Stamp_Today_23_59_59;
        if (GameState is GameState.Lose)
        {
            // The video itself sends the application to the background, and the game goes on after it.
            if (IsPlayingAds) return;
            DropLostGame();
        }
        else if (GameState is GameState.IsPlaying or GameState.Pause)
        {
            BlockManager.Ins?.StoreGame();
        }

        Client.Ins.Save();
    }

    private void DropLostGame()
    {
        if (PlayerGameData == _lostGame) PlayerGameData = null;
        if (DailyGameDatas.FirstOrDefault(daily => daily.Value == _lostGame).Key is { } day) DailyGameDatas.Remove(day);
    }
}

namespace Sudoku.Game;

// The running game is shared with the game module, not copied. Saving here means bringing the record up to date and
// storing it in the module; the client writes the file.
public sealed partial class BlockManager
{
    /// <summary>The tutorial puzzle's first cell to solve.</summary>
    private const int TutorialCell = 61;

    /// <summary>False while the board waits for a new game, and again once the game is won or left.</summary>
    public bool HasGame => _gameData is not null;

    /// <summary>Resumes the classic game, or starts a new one.</summary>
    /// <param name="action">Runs when the cells are bound, before one is selected.</param>
    public void LoadGame(Action? action)
    {
        Take(Game.PlayerGameData);
        Game.DailyLevelType = LevelType.None;
        action?.Invoke();
        Begin(Game is { IsInGuiding: true, IsNewGame: false } ? Blocks[TutorialCell] : GetFirstBlankBlock());
        SaveGame();

        // The game after the lessons opens without a tap.
        Client.NoteChange();
    }

    /// <summary>Resumes or starts the game of the day chosen in the module, which from now on is the day being played.</summary>
    /// <param name="action">Runs when the cells are bound, before one is selected.</param>
    public void LoadDailyGame(Action? action)
    {
        Game.PlayChosenDay();
        Game.DailyLevelType = Take(Game.DailyGameDatas.GetValueOrDefault(Game.PlayedDayKey)).DailyLevelType;
        UpdateAllBlocksUI();
        action?.Invoke();
        Begin(GetFirstBlankBlock());
        SaveDailyGame();
        SaveDailyGameUI();
        if (Game.IsPlayedDayToday) Game.IsFirstEntranceDailyCurDay = Game.IsCurDay = true;
        Client.NoteChange();
    }

    public void SaveGame()
    {
        if (WriteBack() is { } record) Game.PlayerGameData = record;
    }

    public void SaveDailyGame()
    {
        if (WriteBack() is { } record) Game.DailyGameDatas[Game.PlayedDayKey] = record;
    }

    /// <summary>Saves whichever kind of game is on the board, if any.</summary>
    public void StoreGame()
    {
        if (_gameData?.LevelType == LevelType.Daily) SaveDailyGame();
        else SaveGame();
    }

    /// <summary>Marks the day being played as started, for the calendar.</summary>
    public void SaveDailyGameUI()
    {
        if (_gameData?.LevelType == LevelType.Daily) Game.SaveDailyGameUIDic.TryAdd(Game.PlayedDayKey, true);
    }

    /// <summary>Brings the record up to date without storing it, so a game that the module has dropped stays dropped.</summary>
    public GameData? WriteBack()
    {
        if (_gameData is not { } record) return null;
        (record.Mistake, record.Time, record.IsNote) = (Game.PlayerMistake, Game.PlayTime, Game.IsNote);
        (record.InputStack, record.NoteStack, record.QuickStack) = (Input.InputStack, Input.NoteStack, Input.QuickStack);

        // Undo leaves cells pointing at snapshots.
        foreach (var block in Blocks) _blockDatas[block.Id] = block._blockData;
        return record;
    }

    /// <summary>Ends the board's hold on its game: nothing that happens afterwards can save it again.</summary>
    public void ReleaseGame()
    {
        WriteBack();
        _gameData = null;
    }

    /// <summary>Starts the running game again from its givens.</summary>
    public void RePlayGame()
    {
        if (WriteBack() is not { } record) return;
        Game.InitGameInfo();
        GameData.RePlayGame(record);
        StoreGame();
        GameModule.EventRefreshNumberBtn.Trigger();
        GameModule.EventRefreshPlayerMistake.Trigger();
        GameModule.EventRefreshTipsAndNoteAdsNumber.Trigger();
        UpdateAllBlocksUI();
    }

    public Block? GetFirstBlankBlock() => Blocks.Find(block => block.IsEmpty);

    /// <summary>The cell of the step that would be undone first, if it names one.</summary>
    public Block? GetInputBlockInLastGame() =>
        Input.InputStack.TryPeek(out var step) ? Blocks.ElementAtOrDefault(step.BlockId) : null;

    /// <summary>Puts a saved game, or else a new one, on the cells.</summary>
    private GameData Take(GameData? saved)
    {
        // An advertisement pauses the application, so it is asked for while the board holds no half-loaded game.
        Utility.Ads_ShowInter("");
        var record = saved ?? Game.GetGameDataFromLevelType();
        if (saved is null) Game.InitGameInfo();
        else (Game.PlayerMistake, Game.PlayTime, Game.IsNote) = (saved.Mistake, saved.Time, saved.IsNote);
        Game.LevelType = record.LevelType;
        Input.InputStack = record.InputStack ?? [];
        Input.NoteStack = record.NoteStack ?? [];
        Input.QuickStack = record.QuickStack ?? [];

        (_gameData, _blockDatas) = (record, record.BlockDatas);
        foreach (var (id, block) in Blocks.Index())
        {
            (block.Id, block._blockData, block.IsSelect) = (id, _blockDatas[id], false);
            block.BlockAnswerNum = block.Answer;
        }

        return record;
    }

    private void Begin(Block? firstCell)
    {
        SetCurSelectBlockAndUpdateAllBlockUI(GetInputBlockInLastGame() ?? firstCell ?? Blocks[0]);
        if (!Input.IsGameWin())
        {
            Run(GameStartEffect());
            return;
        }

        // The application was closed between the last digit and the win. The screen has to finish opening first.
        Finish();
        After(Wait.NextFrame, Input.OnGameWin);
    }
}

namespace Sudoku.Game.Tests;

/// <summary>The state of a player who has been at it for a while, with something in every part of the save.</summary>
internal static class SampleSave
{
    private static readonly Lazy<string> Written = new(() =>
    {
        using var game = new TestGame();
        Fill(game.Module);
        Client.Ins.Save();
        return File.ReadAllText(game.SavePath);
    });

    /// <summary>As the game wrote it. The first use runs a game of its own, so it must come before the test's.</summary>
    public static string Text => Written.Value;

    public static JObject Json => JObject.OptParse(Text);

    /// <summary>Starts the daily game of a day, as the calendar would.</summary>
    public static GameData StartDaily(GameModule module, DateTime day)
    {
        (module.LevelType, module.PlayedDay) = (LevelType.Daily, day);
        (module.YearAndMonthValue, module.DailyDayValue) = ($"{day.Year}-{day.Month}", day.Day);
        return module.DailyGameDatas[module.Path] = module.GetGameDataFromLevelType();
    }

    /// <summary>A game with three steps to undo: a quick note without a selection, a note, and on top a right entry.</summary>
    public static GameData HalfPlayed(GameModule module)
    {
        module.LevelType = LevelType.Hard;
        var game = module.GetGameDataFromLevelType();
        var id = game.BlockDatas.FindIndex(cell => !cell.IsPreNumber);
        var cell = game.BlockDatas[id];
        (game.Time, game.Mistake, game.IsNote, game.InputStack) = (61.5f, 2, true, []);

        game.InputStack.Push(new(InputStep.NoBlock, new BlockData(), InputModel.QuickNote));
        game.QuickStack = new([new QuickNoteStep(new() { [id] = new(cell) })]);
        game.InputStack.Push(new(id, new(cell), InputModel.Note));
        cell.HintNums[1] = true;
        game.InputStack.Push(new(id, new(cell), InputModel.Input));
        cell.PlayerAnswer = cell.Answer;
        game.NoteStack = new([new NoteStep([7, 80], InputStackStep: 3)]);
        return game;
    }

    private static void Fill(GameModule module)
    {
        var won = new DateTime(2020, 3, 31);
        module.PlayerGameData = HalfPlayed(module);
        StartDaily(module, won.AddDays(1));
        module.SaveDailyGameUIDic[module.Path] = true;
        module.SaveDailyFinishGameUIDic[module.GetSaveDailyFinishGame(won)] = true;
        module.DailyCupGetDialogIsShow["2020/3"] = true;
        module.AddCup(2020, 3);
        module.SetCupDate(15, won);
        (module.colorIndex, module.textSize, module.WeekBestTime, module.IQ) = (2, 0, 200.25f, 130);
        (module.EasyComplete, module.MiddlePrefectWin, module.HardBestWinTime) = (12, 3, 512.5f);
        Client.Ins.Player.IsAutoTips = false;
        Client.Ins.Bag.AddItem(ItemType.Tip, 4);
        AchievementModule.EventOnCorrectOneNumber.Trigger();
        AchievementModule.EventOnUseHint.Trigger();
    }
}

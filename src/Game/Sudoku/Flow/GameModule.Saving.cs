namespace Sudoku.Game;

public sealed partial class GameModule
{
    private const int MediumTextSize = 1;

    /// <summary>The members of a saved game that hold what can be undone.</summary>
    private static readonly string[] UndoHistory = ["inputStack", "noteStack", "quickStack"];

    private Func<GameData, JToken>? _writeGame;

    /// <summary>Where the save holds game records, which are read from their own text rather than from a tree of the save.</summary>
    internal static IReadOnlySet<string> SavedRecords { get; } = new HashSet<string> { "ModGame.GameData", "ModGame.AllDailyGameData.*.Data" };

    public string ToJsonKey() => "ModGame";

    public JObject ToJsonValue() => ToJsonValue(game => game.ToJson());

    /// <summary>The saved state, in which each game's record is the node that <paramref name="record"/> makes of it.</summary>
    internal JObject ToJsonValue(Func<GameData, JToken> record)
    {
        BlockManager.Ins?.WriteBack();
        PlayerPrefsAES.SetInt(ThemePreference, colorIndex);
        _writeGame = record;
        try
        {
            return SaveForm.Write(Describe);
        }
        finally
        {
            _writeGame = null;
        }
    }

    /// <summary>Takes the module's state from a whole save.</summary>
    public void Load(JObject save)
    {
        var saved = save[ToJsonKey()].OptObject();
        SaveForm.Read(saved, Describe);

        // No midnight opens the day of installation, yet a daily game on it counts like any other.
        if (saved.Count == 0) FirstDailyChallenge = true;
        if (string.IsNullOrEmpty(FirstOpenGameTime)) FirstOpenGameTime = Clock.Today.ToString("yyyy-MM-dd");
        (DailyChallengeMinYear, DailyChallengeMinMonth) = (BankAddress.FirstDay.Year, BankAddress.FirstDay.Month);
        if (CurrentMaxLevelType is not LevelType.None) CalculateLevel();
    }

    private void InitForGame(JObject save)
    {
        EventOnTomorrow.Register(OnRefreshInfo);
        Load(save);
    }

    /// <summary>The saved members in their order. Existing saves rely on the keys, odd spellings included.</summary>
    private void Describe(SaveForm form)
    {
        form.Field("IsNoADS", ref IsNoADS);
        form.Field("PlayedData", ref playedDate);
        form.Field("DailyChallengeDate", ref DailyChallengeDate);
        form.Field("TodayTime235959", ref TodayTime235959, fallback: SUtility.Stamp_Today_23_59_59);
        form.Field("IsFirstPraise", ref IsFirstPraise);
        form.Field("IsAlreadyPraise", ref IsAlreadyPraise);
        form.Field("FirstOpenGameTime", ref FirstOpenGameTime);
        form.WriteOnly("IsNewPlayer", () => IsNewPlayer);
        form.Field("CurrentMaxLevelType", ref CurrentMaxLevelType, max: LevelType.Expert);
        form.Field("CurrentLevel", ref CurrentLevel);
        form.Field("CurrentStarCount", ref CurrentStarCount);
        form.Field("DailyFinishedLevelCount", ref DailyFinishedLevelCount);
        form.Field("CurDayFinishedTaskCount", ref CurDayFinishedTaskCount);
        form.Field("isFirstEntranceDaily", ref isFirstEntranceDaily);
        form.Field("FinishFirstDailyChallenge", ref FinishFirstDailyChallenge, fallback: true);
        form.Field("isFirstEnterGame", ref isFirstEnterGame);
        form.Field("isFirstWin", ref isFirstWin);
        form.Field("isYetShow", ref isYetShow);
        form.Field("FirstDailyChallenge", ref FirstDailyChallenge);
        form.Field("TagTextEntrance", ref TagTextEntrance, fallback: 1);
        form.Field("IsFirstEntranceDailyCurDay", ref IsFirstEntranceDailyCurDay);
        form.Field("GameCompleteTimes", ref GameCompleteTimes);
        form.Field("IsCurDay", ref IsCurDay);
        form.Field("colorIndex", ref colorIndex, max: ThemeCount - 1);
        form.Field("textSize", ref textSize, fallback: MediumTextSize, max: TextSizeCount - 1);
        foreach (var difficulty in LevelTypes.Classic) RecordOf(difficulty).Describe(form);
        form.Field("WeekBestTime", ref WeekBestTime);
        form.Map("SaveDailyGameUIDic", SaveDailyGameUIDic,
            ("date", SaveCodec.Text), ("isSave", SaveCodec.Flag));
        form.Map("SaveDailyFinishGameUIDic", SaveDailyFinishGameUIDic,
            ("finishDate", SaveCodec.Text), ("isSave", SaveCodec.Flag));
        form.Map("DailyCupGetDialogIsShow", DailyCupGetDialogIsShow,
            ("YearAndMonth", SaveCodec.Text), ("IsShow", SaveCodec.Flag));
        form.Map("GetCupResultDic", GetCupResultDic,
            ("cupIndex", SaveCodec.Integer), ("date", SaveCodec.Text));
        form.List("CupInfolist", CupInfolist, cups => cups.ToJson(), ReadCups);
        form.Field("GameData", ref PlayerGameData, SavedGame(type => type.IsClassic));
        form.Map("AllDailyGameData", DailyGameDatas,
            ("Date", SaveCodec.Text), ("Data", SavedGame(type => type is LevelType.Daily)));
        form.Field("IQ", ref IQ, fallback: StartingIQ, min: int.MinValue);
        form.Field("IsInGuiding", ref IsInGuiding);
    }

    private SaveCodec<GameData> SavedGame(Func<LevelType, bool> belongsHere) =>
        new SaveCodec<GameData>(game => _writeGame?.Invoke(game) ?? game.ToJson(), ReadGame)
            .Where(game => belongsHere(game.LevelType) && game.IsSound);

    // A game can be played without its undo stacks, so a damaged one would otherwise vanish unnoticed.
    private static GameData ReadGame(JToken node)
    {
        // Most records are as the game wrote them, and are read without a tree.
        if (node is JRaw written && WrittenRecordReader.Read(written.Reader()) is { } read)
        {
            Client.ReadRecord(read, written.Utf8);
            return read;
        }

        var json = node is JRaw text ? TreeOf(text) : node.AsObject();
        try
        {
            var game = GameData.GetGameDataFromJson(json);
            SaveDamage.ReportSkipped(json, game);
            if (game.IsSound) return game;
        }
        catch (Exception error) when (error is JsonException or FormatException or OverflowException)
        {
            // The game may yet be sound without its history.
        }

        // The cells, notes, mistakes and time are the game: a history that does not fit them is the one thing dropped.
        var withoutHistory = new JObject();
        foreach (var member in json.Members.Where(member => !UndoHistory.Contains(member.Key))) withoutHistory[member.Key] = member.Value;
        var played = GameData.GetGameDataFromJson(withoutHistory);
        if (played.IsSound) SaveDamage.Report($"{node.Name}.inputStack", "The undo history is damaged, and is emptied");
        return played;
    }

    private static JObject TreeOf(JRaw record)
    {
        var tree = record.ToObject(out var metRepeatedName);
        if (metRepeatedName) Client.ReportDamage("a key is repeated");
        return tree;
    }

    // Older saves name the same month many times; it is kept once.
    private void ReadCups(JObject json)
    {
        var cups = new CupDialogInfo();
        cups.InitInfo(json);
        if (cups.year <= 0 || !json["monthList"].IsArray) throw new JsonException("The year or its months are missing");
        SaveDamage.ReportSkipped(json, cups);

        var kept = CupsOf(cups.year);
        foreach (var month in cups.monthList.Except(kept.monthList))
        {
            if (month is >= 1 and <= MonthsPerYear) kept.monthList.Add(month);
            else SaveDamage.Report("CupInfolist", $"{month} is not a month");
        }
    }
}

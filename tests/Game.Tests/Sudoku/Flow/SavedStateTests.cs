/*
 * Pins down the format of the save file and how saves are read back. Some tests compare the
 * written text itself, so member order, key spelling and number form all count; a change in any of
 * them shows up here. Others load a sample in another language, layout or older form and check
 * that it means the same. The last ones cover values worked out from the save, such as a level
 * that is due or whether the player is new.
 */
namespace Sudoku.Game.Tests;

public sealed class SavedStateTests
{
    [Fact]
    public void AFirstSaveHoldsEveryMemberInItsPlaceWithItsDefault()
    {
        using var game = new TestGame(firstStart: true);

        Client.Ins.Save();

        // Keys are compared as a sequence, so the order of the modules is fixed as well.
        Assert.Equal(["ModAnalytcs", "ModGame", "ModBag", "ModPlayer", "ModAchievement"], game.Saved.Keys);
        // TodayTime235959 is the last second of the current day in Unix seconds; one more would be
        // a multiple of 86400.
        AssertSaved("ModGame", $$"""
            {"IsNoADS":false,"PlayedData":0,"DailyChallengeDate":0,"TodayTime235959":1772927999,"IsFirstPraise":false,
            "IsAlreadyPraise":false,"FirstOpenGameTime":"2026-03-07","IsNewPlayer":true,"CurrentMaxLevelType":0,"CurrentLevel":0,
            "CurrentStarCount":0,"DailyFinishedLevelCount":0,"CurDayFinishedTaskCount":0,"isFirstEntranceDaily":false,
            "FinishFirstDailyChallenge":true,"isFirstEnterGame":false,"isFirstWin":false,"isYetShow":false,
            "FirstDailyChallenge":true,"TagTextEntrance":1,"IsFirstEntranceDailyCurDay":false,"GameCompleteTimes":0,
            "IsCurDay":false,"colorIndex":0,"textSize":1,
            {{Record("Easy", "Perfect")}}{{Record("Middle", "Prefect")}}
            {{Record("Hard", "Prefect")}}{{Record("Expert", "Prefect")}}
            "WeekBestTime":0.0,"SaveDailyGameUIDic":[],"SaveDailyFinishGameUIDic":[],"DailyCupGetDialogIsShow":[],
            "GetCupResultDic":[],"CupInfolist":[],"AllDailyGameData":[],"IQ":80,"IsInGuiding":false}
            """);
        AssertSaved("ModBag", """{"1":{"Amount":3},"2":{"Amount":3}}""");
        AssertSaved("ModPlayer", """
            {"IsSelecAreatHighLight":true,"IsAutoTips":true,"IsTopicMessage":true,"IsAutoComplete":true,"IsMistakeLimit":true,
            "IsSameNumberHighLight":true,"IsSelectNumberFirst":false,"IsCalculateTime":true,"IsShake":true}
            """);
        AssertSaved("ModAchievement", """{"AchievementInfo":{},"AchievementProgress":{}}""");

        // The expected text is broken over lines for reading only; the breaks are taken out before
        // it is compared with the single line that is saved.
        void AssertSaved(string key, string expected) =>
            Assert.Equal(expected.ReplaceLineEndings(""), game.Saved[key].ToString());

        // The second word is a parameter because the Easy keys say Perfect and the other three
        // Prefect. Keys are matched letter by letter, so a save would lose these values under
        // another spelling.
        static string Record(string name, string perfect) => $"""
            "{name}Complete":0,"{name}{perfect}Win":0,"{name}BestWinDegree":0,"{name}BestWinTime":0.0,
            "{name}PercentThiryeasyComplete":false,"{name}PercentThiryeasyPerfectWin":false,
            "{name}PercentThiryeasyBestDegree":false,"{name}PercentThiryeasyBestTime":false,
            """;
    }

    [Fact]
    public void MapsAreArraysOfPairsAndTheGamesComeAfterTheCups()
    {
        var saved = SampleSave.Json["ModGame"];

        // The fragment runs on from the cups into GameData, which proves that the game follows
        // them directly. Each map entry is an object with its own pair of member names.
        Assert.Contains("""
            "SaveDailyGameUIDic":[{"date":"2020-4-1","isSave":true}],
            "SaveDailyFinishGameUIDic":[{"finishDate":"SaveDailyFinishGame2020-3-31","isSave":true}],
            "DailyCupGetDialogIsShow":[{"YearAndMonth":"2020/3","IsShow":true}],
            "GetCupResultDic":[{"cupIndex":15,"date":"2020/03/31"}],
            "CupInfolist":[{"year":2020,"monthList":[3]}],"GameData":{"LevelType":3,
            """.ReplaceLineEndings(""), saved.ToString());
        Assert.StartsWith("""[{"Date":"2020-4-1","Data":{"LevelType":100,""", saved["AllDailyGameData"].ToString());
    }

    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("tr")]
    public void EveryLanguageReadsAndWritesTheSameSave(string language)
    {
        using var game = new TestGame(SampleSave.Text, language);
        Assert.Equal(new DateTime(2020, 3, 31), game.Module.GetCupDate(15));

        // Setting the same date again makes the game write it out under the current language. The
        // saved text can stay identical only if neither reading nor writing follows that
        // language's date and number forms.
        game.Module.SetCupDate(15, new(2020, 3, 31));
        Client.Ins.Save();

        Assert.Equal(SampleSave.Text, File.ReadAllText(game.SavePath));
        Assert.Empty(game.DamagedFiles);
    }

    [Theory]
    [InlineData("formatted", false)]
    [InlineData("with a record's members in another order", false)]
    [InlineData("with a member of a record repeated", true)]
    public void AGameRecordIsReadAlikeHoweverItIsWritten(string form, bool isDamaged)
    {
        var text = form switch
        {
            "formatted" => SampleSave.Json.ToFormatString(),
            "with a record's members in another order" => Reordered(SampleSave.Json).ToString(),
            _ => SampleSave.Text.Replace("\"Mistake\":2,", "\"Mistake\":1,\"Mistake\":2,", StringComparison.Ordinal),
        };
        using var game = new TestGame(text);

        Client.Ins.Save();

        // With Mistake given as 1 and then as 2, the result equals the sample, so the last value
        // counts. The repetition is still treated as damage: one copy is kept and an error is
        // logged.
        Assert.Equal(SampleSave.Text, File.ReadAllText(game.SavePath));
        Assert.Equal(isDamaged ? 1 : 0, game.DamagedFiles.Length);
        Assert.Equal(isDamaged, game.Errors.Any(error => error.Contains("a key is repeated", StringComparison.Ordinal)));

        static JObject Reordered(JObject save)
        {
            var record = save["ModGame"]["GameData"].AsObject();
            var time = record["Time"];
            // Removing the member and adding it again moves it to the end of the record.
            record.Remove("Time");
            record["Time"] = time;
            return save;
        }
    }

    [Theory]
    [InlineData(2, 3, 60, 4, 0)]
    [InlineData(2, 3, 59, 3, 59)]
    [InlineData(1, 0, 2, 1, 2)]
    [InlineData(0, 3, 60, 3, 60)]
    public void ALevelThatIsDueIsGivenOnLoading(int difficulty, int level, int stars, int newLevel, int newStars)
    {
        var saved = new JObject { ["CurrentMaxLevelType"] = difficulty, ["CurrentLevel"] = level, ["CurrentStarCount"] = stars };
        using var game = new TestGame(new JObject { ["ModGame"] = saved }.ToString());

        // Nothing runs between loading and this check. At difficulty 2, 60 stars lift level 3 to 4
        // and are spent, while 59 change nothing; at difficulty 0 the same 60 give no level. The
        // step from level 0 to 1 leaves the 2 stars in place.
        Assert.Equal((newLevel, newStars), (game.Module.CurrentLevel, game.Module.CurrentStarCount));
    }

    [Fact]
    public void OlderSavesLoadWithoutComplaint()
    {
        using var game = new TestGame("""
            {"ModGame":{"EasyComplete":"7","HardComplete":2.0,"IsNoADS":"true","FirstOpenGameTime":"",
            "CupInfolist":[{"year":2020,"monthList":[3,3,1,3]}],"GetCupResultDic":[{"cupIndex":15,"date":"2020.03.31"}]}}
            """);

        // A number in quotes and a whole number written as 2.0 are accepted, unlike the 1.5 that
        // DamagedStateTests sees refused. FirstDailyChallenge is missing here and reads as false,
        // although a first start has it true.
        Assert.True(game.Module is { EasyComplete: 7, HardComplete: 2, IsNoADS: true, FirstDailyChallenge: false });
        Assert.Equal("2026-03-07", game.Module.FirstOpenGameTime);
        // Repeated months are dropped and the first appearance keeps its place.
        Assert.Equal([3, 1], Assert.Single(game.Module.CupInfolist).monthList);
        // A cup date written with dots counts as no date, without an error.
        Assert.Null(game.Module.GetCupDate(15));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void APlayerIsNewUntilTheSecondWinAndNeverAgain()
    {
        using var game = new TestGame();

        // The rows run in order on one game. The last sets the wins back to 0 and still expects
        // false, so the answer has to be remembered and not worked out from the count each time.
        foreach (var (wins, isNew) in new[] { (1, true), (2, false), (0, false) })
        {
            game.Module.GameCompleteTimes = wins;
            Assert.Equal(isNew, game.Module.IsNewPlayer);
        }
    }
}

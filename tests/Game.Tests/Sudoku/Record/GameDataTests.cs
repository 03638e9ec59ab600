/*
 * Checks the record of a game in progress: how it is built from a puzzle, a daily bank or the
 * tutorial, how it passes through JSON, and how a replay resets it. Most tests take a record from
 * SampleSave or GameData, change or convert it, and compare the cells and the three undo stacks.
 * Their order and identity matter, since the board holds the same stack objects as the record.
 */
namespace Sudoku.Game.Tests;

public sealed class GameDataTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so every test gets a freshly launched game, and
    /// Dispose ends it.
    /// </summary>
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("", LevelType.None)]
    [InlineData("#Hard", LevelType.Hard)]
    [InlineData("#Expert Easy", LevelType.Expert)]
    public void APuzzleGivesItsGivensFromTheAnswerAndItsDifficultyFromTheTail(string tail, LevelType difficulty)
    {
        // The question has a 1 in cell 0 while the answer is 7 throughout, so the expected 7 shows
        // that a given takes its digit from the answer and the question only marks which cells are
        // given.
        var record = GameData.GetGameDataFromSimpleLV(new("1" + new string('.', 80) + tail, new string('7', 81)));

        Assert.Equal(difficulty, record.DailyLevelType);
        Assert.True(record.BlockDatas[0] is { Answer: 7, PlayerAnswer: 7, IsPreNumber: true });
        Assert.Equal(80, record.BlockDatas.Count(cell => cell is { Answer: 7, PlayerAnswer: 0, IsPreNumber: false }));
    }

    [Fact]
    public void TheFirstOfAMonthIsTheFirstPuzzleOfItsBankAndAMissingBankIsNamed()
    {
        var record = SampleSave.StartDaily(_game.Module, new(2020, 3, 1));

        var solution = string.Concat(record.BlockDatas.Select(cell => cell.Answer));
        Assert.Equal(Assets.Load<LvSet>("Daily/2020-3")?.set[0].answer, solution);
        Assert.True(record is { LevelType: LevelType.Daily, DailyLevelType.IsClassic: true });
        // December 2018 lies just before the first daily bank, and the error must carry the path
        // that was not found.
        var failure = Assert.Throws<InvalidOperationException>(() => SampleSave.StartDaily(_game.Module, new(2018, 12, 31)));
        Assert.Contains("Daily/2018-12", failure.Message);
    }

    [Fact]
    public void StacksAreWrittenTopFirstAndReadBackInTheSameOrder()
    {
        var json = SampleSave.HalfPlayed(_game.Module).ToJson();

        Assert.Equal(
            "LevelType DailyLevelType Time Mistake IsNote BlockDatas inputStack noteStack quickStack",
            string.Join(' ', json.Keys));
        Assert.Equal([1, 3, 7], json["inputStack"].AsArray().Select(step => step["InputModel"].AsInt()));
        Assert.Equal("""[{"InputStackStep":3,"BlockIDs":[7,80]}]""", json["noteStack"].ToString());
        // A step that belongs to no cell is written with block -1 and blank cell data.
        Assert.Equal(
            """{"BlockId":-1,"BlockData":{"Answer":0,"PlayerAnswer":0,"IsPreNumber":false,"HintNums":"""
            + """[false,false,false,false,false,false,false,false,false]},"InputModel":7}""",
            json.Get("inputStack.2").ToString());
        // Pushing the steps back in file order would turn each stack upside down, and the second
        // text would then differ from the first.
        Assert.Equal(json.ToString(), GameData.GetGameDataFromJson(json).ToJson().ToString());
    }

    [Fact]
    public void AReplayLeavesOnlyTheGivensAndEmptiesTheStacksThatTheBoardShares()
    {
        var record = SampleSave.HalfPlayed(_game.Module);
        // Keeps the stack objects from before the replay. They must be emptied in place: new
        // stacks in the record would leave the board with the old steps.
        var shared = (record.InputStack, record.NoteStack, record.QuickStack);

        GameData.RePlayGame(record);

        // Time and mistakes return to zero, but note mode stays as the player left it.
        Assert.True(record is { Time: 0, Mistake: 0, IsNote: true });
        Assert.True(shared is ({ Count: 0 }, { Count: 0 }, { Count: 0 }));
        Assert.All(record.BlockDatas, cell => Assert.Equal(cell.IsPreNumber ? cell.Answer : 0, cell.PlayerAnswer));
        Assert.DoesNotContain(true, record.BlockDatas.SelectMany(cell => cell.HintNums));
    }

    [Fact]
    public void TheTutorialIsAnEasyGameWithStacksOfItsOwn() =>
        Assert.True(GameData.GetGuideGameData() is { LevelType: LevelType.Easy, BlockDatas.Count: 81, InputStack.Count: 0 });
}

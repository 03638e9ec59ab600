/*
 * Damages one spot of a sample save, loads it, saves again and checks how much was lost. Put makes
 * the damage and also builds the expected save, and Leaves flattens both trees into paths with
 * values, so that the order of members does not count. A bad setting falls back to its default, a
 * bad cell costs the whole current game, and a bad undo entry costs only the undo history. The
 * damaged file is kept unchanged beside the new save.
 */
namespace Sudoku.Game.Tests;

public sealed class DamagedStateTests
{
    /// <param name="path">Where the save is damaged.</param>
    /// <param name="value">What is put there; nothing removes it.</param>
    /// <param name="piece">The piece that is given up, when it is more than what was damaged.</param>
    /// <param name="becomes">What the next save holds for that piece, when it holds anything.</param>
    [Theory]
    [InlineData("ModGame.GameData.BlockDatas.80", null, "ModGame.GameData", null)]
    [InlineData("ModGame.GameData.BlockDatas.5.PlayerAnswer", "10", "ModGame.GameData", null)]
    [InlineData("ModGame.GameData.BlockDatas.5.HintNums", "[true]", "ModGame.GameData", null)]
    [InlineData("ModGame.GameData.Mistake", "4294967298", "ModGame.GameData", null)]
    [InlineData("ModGame.GameData.BlockDatas.5.Answer", "4294967297", "ModGame.GameData", null)]
    [InlineData("ModGame.GameData.LevelType", "5", "ModGame.GameData", null)]
    [InlineData("ModGame.GameData.noteStack", "7", null, "[]")]
    [InlineData("ModGame.AllDailyGameData.0.Data.DailyLevelType", "100", "ModGame.AllDailyGameData", "[]")]
    [InlineData("ModGame.AllDailyGameData.0.Data.Time", null, "ModGame.AllDailyGameData", "[]")]
    [InlineData("ModGame.SaveDailyGameUIDic", """[3,{"date":"a","isSave":true},{"date":"a"}]""",
        null, """[{"date":"a","isSave":true}]""")]
    [InlineData("ModGame.CupInfolist.0.monthList", "[13,3]", null, "[3]")]
    [InlineData("ModGame.colorIndex", "3", null, "0")]
    [InlineData("ModGame.textSize", "-1", null, "1")]
    [InlineData("ModGame.CurrentMaxLevelType", "100", null, "0")]
    [InlineData("ModGame.WeekBestTime", "1E+300", null, "0.0")]
    [InlineData("ModGame.EasyComplete", "\"many\"", null, "0")]
    [InlineData("ModPlayer.IsAutoTips", "0", null, "true")]
    [InlineData("ModBag.2.Amount", "-4", null, "3")]
    [InlineData("ModBag.two", """{"Amount":1}""", null, null)]
    [InlineData("ModAchievement.AchievementProgress.UseHint_10", "\"x\"", null, null)]
    [InlineData("ModAchievement.AchievementProgress.UseHint_10", "1E+300", null, null)]
    [InlineData("ModBag.2.Amount", "4294967296", null, "3")]
    [InlineData("ModBag.2.Amount", "1E+300", null, "3")]
    [InlineData("ModGame.IQ", "2147483648", null, "80")]
    [InlineData("ModGame.EasyComplete", "4294967297", null, "0")]
    [InlineData("ModGame.EasyComplete", "1.5", null, "0")]
    [InlineData("ModGame.EasyComplete", "-9223372036854775809", null, "0")]
    public void ABadPieceIsGivenUpAloneAndTheFileIsKept(string path, string? value, string? piece, string? becomes)
    {
        // Several values are traps for a cast to 32 bits: 4294967298 would wrap to 2, a believable
        // mistake count, and 4294967297 to 1, a believable answer. They have to be refused, not
        // cut down.
        var damaged = Put(SampleSave.Json, path, value).ToString();
        using var game = new TestGame(damaged);

        Client.Ins.Save();

        // Without a piece, the damaged path itself is what becomes the default. For cell 80 the
        // piece is all of GameData, and with nothing to become it is removed from the expected
        // save.
        Assert.Equal(Leaves(Put(SampleSave.Json, piece ?? path, becomes)).Order(), Leaves(game.Saved).Order());
        // Single also fails when no copy or more than one was kept.
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(game.DamagedFiles)));
        Assert.NotEmpty(game.Errors);
    }

    [Fact]
    public void AWholeNumberBeyondSixtyFourBitsIsGivenUpAlone()
    {
        // The digits are put into the finished text, in place of a marker and its quotes, so that
        // the loader meets them exactly as written, whatever the parser in Put would make of them.
        var damaged = Put(SampleSave.Json, "ModGame.EasyComplete", "\"huge\"").ToString()
            .Replace("\"huge\"", "18446744073709551615", StringComparison.Ordinal);
        using var game = new TestGame(damaged);

        Client.Ins.Save();

        Assert.Equal(Leaves(Put(SampleSave.Json, "ModGame.EasyComplete", "0")).Order(), Leaves(game.Saved).Order());
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(game.DamagedFiles)));
    }

    [Theory]
    [InlineData("ModGame.GameData.inputStack.0.BlockId", "81")]
    [InlineData("ModGame.GameData.inputStack.0.BlockId", "-1")]
    [InlineData("ModGame.GameData.inputStack.0.BlockId", "4294967296")]
    [InlineData("ModGame.GameData.inputStack.0.BlockData", "\"x\"")]
    [InlineData("ModGame.GameData.inputStack.0.BlockData.Answer", "0")]
    [InlineData("ModGame.GameData.noteStack.0.BlockIDs.1", "81")]
    [InlineData("ModGame.GameData.quickStack.0", null)]
    [InlineData("ModGame.GameData.quickStack.0.blocksDates.0.id", "-2")]
    [InlineData("ModGame.GameData.quickStack.0.blocksDates", "{}")]
    public void ADamagedUndoHistoryIsEmptiedAndTheGameKept(string path, string? value)
    {
        var damaged = Put(SampleSave.Json, path, value).ToString();
        using var game = new TestGame(damaged);

        Client.Ins.Save();

        var kept = SampleSave.Json;
        // One bad entry empties all three stacks, while the cells, the mistakes and the time stay.
        // A noteStack that is no list at all, as in the first test, is given up alone.
        foreach (var stack in (string[])["inputStack", "noteStack", "quickStack"]) Put(kept, $"ModGame.GameData.{stack}", "[]");
        Assert.Equal(Leaves(kept).Order(), Leaves(game.Saved).Order());
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(game.DamagedFiles)));
        Assert.Contains(game.Errors, error => error.Contains("undo history", StringComparison.Ordinal));
    }

    /// <summary>
    /// Changes the given tree in place and returns it. The path is cut at its last dot, so
    /// ModBag.2.Amount sets Amount in the parent ModBag.2, and that parent must exist.
    /// </summary>
    private static JObject Put(JObject save, string path, string? value)
    {
        var cut = path.LastIndexOf('.');
        var (parent, name) = (save.Get(path[..cut]), path[(cut + 1)..]);
        // The brackets let a bare value such as 10 or "x" be parsed as the only element of an
        // array.
        if (value is not null) parent[name] = JArray.OptParse($"[{value}]")[0];
        else if (parent is JArray array) array.RemoveAt(int.Parse(name));
        else parent.AsObject().Remove(name);
        return save;
    }

    /// <summary>
    /// Array elements take their index as their step, so their order still counts in the
    /// comparison.
    /// </summary>
    private static IEnumerable<(string Step, JToken Node)> Children(JToken node) => node is JObject record
        ? record.Members.Select(member => (member.Key, member.Value))
        : node.AsArray().Select((element, index) => ($"{index}", element));

    /// <summary>
    /// An empty collection yields no leaf, so [] and a missing member compare as equal. The trim
    /// removes the dot that the first step gets from the empty root path.
    /// </summary>
    private static IEnumerable<(string Path, string Value)> Leaves(JToken node, string path = "") => node is JCollection
        ? Children(node).SelectMany(child => Leaves(child.Node, $"{path}.{child.Step}".TrimStart('.')))
        : [(path, node.ToString())];
}

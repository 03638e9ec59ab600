namespace Sudoku.Game.Tests;

/// <summary>No table, however short, takes from the save what it holds.</summary>
public sealed class KeptEntriesTests
{
    /// <summary>Members of the save that tables of one row of items and three achievements do not know, as they were written.</summary>
    private static readonly string[] Unknown =
    [
        "\"2\":{\"Amount\":42}",
        "\"7\":{\"Amount\":5,\"Since\":\"a later version\"}",
        "\"12\":{\"IsFinished\":1}",
        "\"30\":{\"IsFinished\":1,\"On\":\"2026/03/01\"}",
    ];

    [Fact]
    public void TheBagAchievementsAndCupsThatATableLacksAreWrittenBackAsTheyWereRead()
    {
        var save = SampleSave.Json;
        var bag = save["ModBag"].AsObject();
        (bag["1"], bag["2"], bag["7"]) = (new JObject { ["Amount"] = 57 }, JObject.Parse(Unknown[0][4..]), JObject.Parse(Unknown[1][4..]));
        var finished = save["ModAchievement"]["AchievementInfo"].AsObject();
        (finished["1"], finished["12"], finished["30"]) = (new JObject { ["IsFinished"] = 1 }, JObject.Parse(Unknown[2][5..]), JObject.Parse(Unknown[3][5..]));
        var text = save.ToString();
        string[] cups = ["CupInfolist", "GetCupResultDic", "DailyCupGetDialogIsShow"];
        var cupsText = cups.Select(member => save["ModGame"][member].ToString()).ToList();
        Assert.All(Unknown, member => Assert.Contains(member, text, StringComparison.Ordinal));

        using var game = new TestGame(save: text, prepare: () =>
        {
            Tables.Replace("Item", """[[1,1,3,0,"Note",0.0,"","",0]]""");
            Tables.Replace("Achievement", """[[1,1,"CorrectOneNumber",1],[2,1,"CorrectOneLine",1],[3,1,"CorrectOneRow",1]]""");
        });
        Client.Ins.Bag.AddItem(ItemType.Note, 1);
        Client.Ins.Save();

        var written = File.ReadAllText(game.SavePath);
        Assert.All(Unknown, member => Assert.Contains(member, written, StringComparison.Ordinal));
        Assert.Equal(cupsText, cups.Select(member => game.Saved["ModGame"][member].ToString()));
        Assert.Equal("{\"Amount\":58}", game.Saved["ModBag"]["1"].ToString());
        Assert.DoesNotContain(game.Errors, error => error.Contains("ModBag", StringComparison.Ordinal));

        // With the whole table again, all of it is there to play with, and the fallback has kept it too.
        game.Restart();
        var fallback = File.ReadAllText(Path.Combine(game.Folder, "data", SaveFile.PreviousName));
        Assert.All(Unknown, member => Assert.Contains(member, fallback, StringComparison.Ordinal));
        Assert.Equal((58, 42), (Client.Ins.Bag.AmountOf(ItemType.Note), Client.Ins.Bag.AmountOf(ItemType.Tip)));
        Assert.True(Client.Ins.Achievement.GetAchievementInfo(30)?.IsFinished);
        Assert.True(Client.Ins.Achievement.GetAchievementInfo(12)?.IsFinished);
        Assert.False(Client.Ins.Game.AddCup(2020, 3));
    }
}

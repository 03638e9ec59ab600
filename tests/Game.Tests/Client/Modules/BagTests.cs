/*
 * Checks the limits of bag amounts, that changes reach the save at once, and how rewards are added
 * and encoded. A new game starts with 3 hints and 3 notes, which the expected amounts build on.
 */
namespace Sudoku.Game.Tests;

public sealed class BagTests
{
    private const int Hint = 2;

    /// <summary>
    /// The limit is the 3 in the replaced row. 2 + 5 is cut to 3, whereas 3 - 4 is refused whole
    /// rather than cut to 0; 9 is above the limit and ends at 3 once it is touched.
    /// </summary>
    [Theory]
    [InlineData(2, 5, true, 3)]
    [InlineData(3, -4, false, 3)]
    [InlineData(2, 0, false, 2)]
    [InlineData(9, -1, true, 3)]
    public void AnAmountStaysBetweenNothingAndItsLimit(int before, int delta, bool changes, int after)
    {
        using var game = new TestGame(prepare: () => Tables.Replace("Item", $"""[[{Hint},2,1,3,"Hint",0,"","",0]]"""));
        var entry = new BagItemInfo(Hint, before);

        Assert.Equal((changes, after), (entry.ChangeAmount(delta), entry.Amount));
        // The save file appears only if the amount changed.
        Assert.Equal(changes, File.Exists(game.SavePath));
    }

    [Fact]
    public void SpentHintsAreSavedAtOnceAndDoNotComeBack()
    {
        using var game = new TestGame();

        Client.Ins.Bag.AddItem(ItemType.Tip, -3);
        // A killed game gets no orderly quit, so the 0 hints must already be on disk.
        game.Restart(killed: true);

        Assert.Equal((0, 3), (Client.Ins.Bag.AmountOf(ItemType.Tip), Client.Ins.Bag.AmountOf(ItemType.Note)));
    }

    [Fact]
    public void RewardsAreAddedAndAnUnknownItemIsLogged()
    {
        using var game = new TestGame();
        List<RewardItemInfo> rewards = [new(Hint, 1), new(1, 2)];

        Client.Ins.Bag.ApplyItemAmount(rewards);
        Client.Ins.Bag.AddItem(9, 1);

        // 3 + 1 hints and 3 + 2 notes; each reward is told the new total.
        Assert.Equal([4, 5], rewards.Select(reward => reward.NowAmount));
        Assert.Equal("[[2,1],[1,2]]", RewardItemInfo.EncodeListParam(rewards).ToString());
        Assert.Equal(["Item 9 not exist !"], game.Errors);
    }
}

/*
 * Drives the in-game debug console through key presses, touches and button taps, and reads the
 * effect from the screen, the save and the modules. Opened starts a game with the console allowed
 * and hands it to Open, which presses F1 and taps the given buttons in order. Whether a button can
 * be tapped serves as the sign that a tool is showing or that the game's own screen is covered.
 */
namespace Sudoku.Game.Tests;

public sealed class ConsoleTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void F1OpensTheConsoleOnlyWhenItWasAskedFor(bool console)
    {
        using var game = new TestGame(console: console);

        game.Host.Press(Key.F1);

        // The bag button belongs to the console and setBtn to the main board, so exactly one of
        // them must be reachable.
        Assert.Equal(console, game.Host.CanTap("背包"));
        Assert.NotEqual(console, game.Host.CanTap("setBtn"));
    }

    [Fact]
    public void OneToolIsOpenAtATimeAndEscapeClosesTheConsoleWithItAndNothingElse()
    {
        using var game = Opened("背包", "重置");
        // Opening the reset tool has closed the bag tool opened before it.
        Assert.False(game.Host.CanTap("+10"));
        Assert.True(game.Host.CanTap("重置数据"));

        game.Host.Press(Key.Escape);

        Assert.False(game.Host.CanTap("重置数据"));
        // One Escape goes to the console alone; the main board must not take it as well.
        Assert.Equal(["UI/MainBoard"], game.Screens);
        Assert.True(game.Host.CanTap("setBtn"));
    }

    [Fact]
    public void AThirdFingerTogglesTheConsole()
    {
        using var game = new TestGame(console: true);
        // Only the arrival at three fingers toggles: the first 3 opens, lifting to 2 and 0 changes
        // nothing, and the next 3 closes.
        int[] fingers = [2, 3, 2, 0, 3];

        Assert.Equal([false, true, true, true, false], fingers.Select(count =>
        {
            InputQueue.TouchesChanged(count);
            game.Host.Step();
            return game.Host.CanTap("背包");
        }).ToList());
    }

    [Fact]
    public void TheBagNeverGoesBelowZeroAndListsAnEmptyEntryOnlyUntilItReloads()
    {
        using var game = Opened("背包", "提示", "+10");
        // The 3 hints of a new game plus 10.
        Assert.Equal(13, game.Saved["ModBag"]["2"]["Amount"].AsInt());

        game.Host.Tap("-100");
        // Taking 100 from 13 stops at 0, and the emptied entry stays listed so that it can be
        // filled again.
        Assert.Equal(0, Client.Ins.Bag.AmountOf(ItemType.Tip));
        Assert.True(game.Host.CanTap("+10"));

        // Going to another page and back reloads the list, which now leaves out the empty entry.
        game.Host.Tap("快速笔记");
        game.Host.Tap("提示");
        Assert.False(game.Host.CanTap("+10"));

        game.Host.Tap("Hint");
        Assert.Equal(1, Client.Ins.Bag.AmountOf(ItemType.Tip));
        Assert.True(game.Host.CanTap("+10"));
    }

    /// <summary>
    /// Exactly four characters get no trailing break; nine split into 4, 4 and 1.
    /// </summary>
    [Theory]
    [InlineData("abcd", "abcd")]
    [InlineData("abcdefghi", "abcd\nefgh\ni")]
    public void NamesBreakAfterEveryFourCharacters(string name, string wrapped) => Assert.Equal(wrapped, GMBag.Wrap(name));

    [Fact]
    public void ThePlayerToolWinsTheRunningGame()
    {
        using var game = new TestGame(console: true);
        game.Host.StartGame();

        Open(game, "玩家", "快速完成游戏");
        Assert.Contains("UI/GameWinBoard", game.Screens);

        // The win must be in the save, with no running game left to resume.
        game.Restart();
        Assert.Equal(1, game.Module.RecordOf(LevelType.Easy).Complete);
        Assert.Null(game.Module.PlayerGameData);
    }

    [Fact]
    public void AResetOutlastsTheQuitNotice()
    {
        using var game = Opened("背包", "+100", "重置", "重置数据");
        Assert.Contains(game.Host.Texts, text => text.Value == "Client\n未初始化");

        game.Restart();

        // A new game's 3 and not 103: quitting after the reset must not write the old bag back.
        Assert.Equal(3, Client.Ins.Bag.AmountOf(ItemType.Note));
    }

    [Fact]
    public void AFullResetStartsANewGameWithAWorkingConsole()
    {
        using var game = Opened("背包", "+100");

        GMConsole.ResetAll();
        game.Host.Wait(1);
        Open(game, "背包", "+10");

        // 3 + 10 and not 113, so the earlier 100 went with the reset.
        Assert.Equal(13, Client.Ins.Bag.AmountOf(ItemType.Note));
        Assert.Empty(game.Errors);
    }

    private static TestGame Opened(params string[] taps) => Open(new TestGame(console: true), taps);

    /// <summary>
    /// F1 is a toggle, so the console must be closed when this is called.
    /// </summary>
    private static TestGame Open(TestGame game, params string[] taps)
    {
        game.Host.Press(Key.F1);
        foreach (var button in taps) game.Host.Tap(button);
        return game;
    }
}

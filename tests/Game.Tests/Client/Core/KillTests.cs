/*
 * Brings a game to some point, ends the program through Kill and checks what the next start finds.
 * Reach opens the pause, hint or defeat state through taps, and Kill waits a second, restarts
 * without the saving of an orderly quit and insists that no file was found damaged. The expected
 * cells and counts are therefore read before the kill and compared after the game is continued.
 */
namespace Sudoku.Game.Tests;

/// <summary>The program is ended without any notice, a second after the player's last tap.</summary>
public sealed class KillTests
{
    public enum Moment { Paused, ExplainingAHint, HintApplied, Lost, SecondChance }

    [Theory]
    [InlineData(Moment.Paused, 0)]
    [InlineData(Moment.ExplainingAHint, 0)]
    [InlineData(Moment.HintApplied, 0)]
    [InlineData(Moment.Lost, 3)]
    [InlineData(Moment.SecondChance, 2)]
    public void TheGameGoesOnAsItStoodWhateverWasOpen(Moment moment, int mistakes)
    {
        using var game = TestGame.Playing(Puzzles.OpenTop);
        game.Host.EnterRightDigits(8);
        Reach(moment, game.Host);
        // Read after Reach, since an applied hint changes the cells and may change the number of
        // hints left.
        var (cells, hints) = (game.Cells, Client.Ins.Bag.AmountOf(ItemType.Tip));

        Kill(game);
        game.Host.ContinueGame();

        Assert.Equal(cells, game.Cells);
        Assert.Equal((mistakes, hints), (game.Module.PlayerMistake, Client.Ins.Bag.AmountOf(ItemType.Tip)));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(BoardMoves.WaveSeconds, 1)]
    public void AWinCountsOnceWhetherItsWaveWasOverOrNot(double secondsWatched, int winsSaved)
    {
        // Cell 0 is the last one open, so entering its digit 1 wins the game.
        using var game = TestGame.Playing(Puzzles.Without(0));
        game.Host.Enter(0, 1);
        game.Host.Wait(secondsWatched);

        Kill(game);
        // Kill itself waits a second. With nothing watched before it the win is not yet saved and
        // the game is still there to continue; after the whole wave the win is saved and there is
        // no game left. Both ways must end at one win, not at none or two.
        Assert.Equal(winsSaved, game.Module.EasyComplete);
        if (game.Module.PlayerGameData is not null) game.Host.ContinueGame();

        Assert.Equal((1, 1), (game.Module.EasyComplete, Client.Ins.Achievement.AchievementProgress["CorrectEasy_3"]));
    }

    [Fact]
    public void TheTutorialsGameAndADailyOneAreBothKept()
    {
        using var game = new TestGame();
        game.Host.StartTutorialGame();
        game.Host.EnterRightDigits(1);
        var tutorial = game.Cells;
        Kill(game);
        game.Host.StartDailyGame(Clock.Today);
        game.Host.EnterRightDigits(1);
        var daily = game.Cells;
        Kill(game);

        // Starting the same day again must bring back the kept daily game, not a fresh one, and
        // must leave the tutorial's game alone.
        game.Host.StartDailyGame(Clock.Today);
        Assert.Equal(daily, game.Cells);
        game.Host.Tap("BtnToMainBoard");
        game.Host.ContinueGame();
        Assert.Equal(tutorial, game.Cells);
        Assert.True(game.Module.IsTutorialGame);
    }

    [Theory]
    [InlineData(1969)]
    [InlineData(9999)]
    public void AClockThatWasFarOffCostsNothing(int year)
    {
        using var game = TestGame.Playing(Puzzles.OpenTop);
        game.Host.Now = new DateTime(year, 1, 1);
        game.Restart();
        game.Host.ContinueGame();
        game.Host.EnterRightDigits(1);
        var cells = game.Cells;

        // The clock is put right between the kill and the next start, so the save was written
        // under the odd year and is read under the usual one.
        Kill(game, () => game.Host.Now = TestApp.DefaultNow);
        game.Host.ContinueGame();

        Assert.Equal(cells, game.Cells);
    }

    private static void Reach(Moment moment, HeadlessHost host)
    {
        if (moment is Moment.Paused)
        {
            host.Tap("BtnPause");
        }
        else if (moment is Moment.Lost or Moment.SecondChance)
        {
            host.EnterWrongDigits(3);
            host.Wait(1);
            if (moment is Moment.SecondChance) host.Tap("btnSecondChance");
        }
        else
        {
            host.Select(8);
            host.Tap("BtnTips");
            // The number of steps in a hint is not fixed here: the loop goes on, a second apart,
            // until BtnNext can no longer be tapped.
            for (host.Wait(1); host.CanTap("BtnNext"); host.Wait(1)) host.Tap("BtnNext");
            if (moment is Moment.HintApplied) host.Tap("BtnApply");
        }

        host.Step(2);
    }

    private static void Kill(TestGame game, Action? meanwhile = null)
    {
        game.Host.Wait(1);
        // The callback runs after the old program has ended and before the new one starts.
        game.Restart(killed: true, meanwhile);
        Assert.Empty(game.DamagedFiles);
    }
}

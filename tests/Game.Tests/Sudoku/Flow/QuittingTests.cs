/*
 * Quits and restarts with a game in some state and checks which saved games survive. A lost game
 * is dropped unless an advertisement is playing at that moment, and the loss touches only the game
 * on the board, be it the ordinary or a daily one.
 */
namespace Sudoku.Game.Tests;

public sealed class QuittingTests
{
    private static readonly DateTime Day = new(2021, 1, 5);

    [Theory]
    [InlineData(GameState.Pause, false, true)]
    [InlineData(GameState.Lose, false, false)]
    [InlineData(GameState.Lose, true, true)]
    public void ALostGameIsDroppedUnlessItsSecondChanceIsUnderWay(GameState state, bool videoIsPlaying, bool isKept)
    {
        using var game = new TestGame(SampleSave.Text);
        (game.Module.GameState, game.Module.IsPlayingAds) = (state, videoIsPlaying);

        game.Restart();

        Assert.Equal(isKept, game.Module.PlayerGameData is not null);
        // The sample's daily game is not the one that was lost, so it stays in each case.
        Assert.Single(game.Module.DailyGameDatas);
    }

    [Fact]
    public void OnlyTheDailyGameThatWasLostIsDroppedWhateverHasBeenChosenSince()
    {
        using var game = new TestGame();
        game.Module.PlayerGameData = SampleSave.HalfPlayed(game.Module);
        SampleSave.StartDaily(game.Module, Day);
        SampleSave.StartDaily(game.Module, Day.AddDays(1));
        game.Module.GameState = GameState.Lose;
        // The later day was started last and is the lost one; choosing the earlier day again must
        // not turn the loss on that.
        game.Module.DailyDayValue = Day.Day;

        game.Restart();

        Assert.Equal(["2021-1-5"], game.Module.DailyGameDatas.Keys);
        Assert.NotNull(game.Module.PlayerGameData);
    }
}

/*
 * Checks when the game saves, in frame time. SavesDuring runs a piece of play, listens to the log
 * meanwhile and returns the Frame.RealTime of each save announced there. The tests then compare
 * those times with the moments of input, or count them. Where the save of the first day would
 * disturb the result, UntilTheFirstDayIsCounted is waited out before measuring begins.
 */
namespace Sudoku.Game.Tests;

public sealed class SaveTimingTests
{
    /// <summary>The achievement for the first day of play makes a save of its own, at the first tick.</summary>
    private const double UntilTheFirstDayIsCounted = 3;

    [Fact]
    public void EveryReleaseIsSavedWithinASecondButNotMoreOftenThanThat()
    {
        // Thirty holds of 0.2 s bring about five releases a second, so a save for every release
        // would break the gap of one second checked below.
        const double pace = 0.2;
        const int taps = 30;
        using var game = new TestGame();
        game.Host.Wait(UntilTheFirstDayIsCounted);
        List<double> releases = [];
        Pointer.Released += () => releases.Add(Frame.RealTime);

        var saves = SavesDuring(() =>
        {
            for (var i = 0; i < taps; i++) game.Host.Hold(Vector2.One, pace);
            game.Host.Wait(5);
        });

        // Without this count a lost release would go unnoticed, since the next check looks at the
        // releases that were heard.
        Assert.Equal(taps, releases.Count);
        // A release at 10.0 needs a save from 10.0 to 11.0 plus one frame; several releases may
        // share one save.
        Assert.All(releases, release => Assert.Contains(saves, save => save >= release && save <= release + 1 + Frame.Nominal));
        Assert.All(saves.Zip(saves.Skip(1)), pair => Assert.True(pair.Second - pair.First > 0.999));
        Assert.True(saves[^1] < releases[^1] + 2);
    }

    [Fact]
    public void AKeysMoveAndTheGameThatFollowsTheLessonsAreSavedWithinASecond()
    {
        using var game = new TestGame(firstStart: true);
        game.TapThrough("btnNotPlay", "Number5", "Cell40", "Number3", "Number5", "Number9");
        game.Host.Tap("Number8");

        // The score counts up before the game opens by itself, later than the save that the tap brings.
        for (var frames = 0; game.TopScreen != "UI/GameBoard"; frames++)
        {
            Assert.True(frames < 300, "The game did not open.");
            game.Host.Step();
        }

        game.Host.Wait(1 + Frame.Nominal);
        Assert.Equal(game.Board.Blocks[61].Answer, SavedGame()?["BlockDatas"][61]["Answer"].AsInt());

        game.Host.Wait(BoardMoves.WaveSeconds);
        // A wrong digit counts towards no achievement, which would save at once.
        var wrong = game.Board.Blocks[61].Answer % BlockManager.Side + 1;
        // The remainder plus one gives the next digit, 4 to 5 and the highest back to 1, so it
        // differs from the answer.
        game.Host.Press(Key.Digit1 + wrong - 1);
        game.Host.Wait(1 + Frame.Nominal);
        Assert.Equal(wrong, SavedGame()?["BlockDatas"][61]["PlayerAnswer"].AsInt());

        JToken? SavedGame() => game.Saved.Get("ModGame.GameData") is { IsObject: true } saved ? saved : null;
    }

    [Theory]
    [InlineData("Number1")]
    [InlineData("BtnTips")]
    public void AMoveOrAWinThatCountsTowardsManyThingsIsWrittenOnce(string lastMove)
    {
        using var game = TestGame.Playing(Puzzles.Without(0), LevelType.Hard);
        game.Host.Wait(UntilTheFirstDayIsCounted);

        Assert.Single(SavesDuring(() => game.Host.Tap(lastMove)));
        Assert.Equal(4, game.Saved.Get("ModAchievement.AchievementInfo").AsObject().Keys.Count(id => id is not "10"));
        game.Host.Wait(1);

        // The second save falls between one and two seconds after the tap, and the win is looked
        // up after it.
        Assert.Single(SavesDuring(() => game.Host.Wait(1)));
        Assert.Equal(1, game.Saved.Get("ModGame.HardComplete").AsInt());
    }

    [Fact]
    public void AGameThatIsLeftAloneNeitherSavesNorLogs()
    {
        using var game = TestGame.Playing(Puzzles.OpenTop);
        game.Host.EnterRightDigits(1);
        game.Host.Wait(UntilTheFirstDayIsCounted);
        // A save logs a line of its own, so a log that stays empty from here on rules out both.
        game.Logged.Clear();

        game.Host.Wait(120);

        Assert.Empty(game.Logged);
    }

    private static List<double> SavesDuring(Action play)
    {
        List<double> times = [];
        Log.Written += NoteSave;
        play();
        Log.Written -= NoteSave;
        return times;

        void NoteSave(LogEntry entry)
        {
            if (entry.Text == "[Save Data]") times.Add(Frame.RealTime);
        }
    }
}

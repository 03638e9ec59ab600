/*
 * Plays at random from fixed seeds, and checks that play finds no failure and that the steps
 * recorded for a failure lead back to the same state.
 */
using Sudoku.Game;
using Sudoku.Workbench.Monkey;
using Sudoku.Workbench.Play;

namespace Sudoku.Workbench.Tests.Monkey;

public sealed class MonkeyTests
{
    [Fact]
    public void RandomPlayWinsGamesAndBreaksNothing()
    {
        // Shared by all the seeds, so it is enough that one of the six runs reaches a winning
        // screen.
        var tally = new Tally();

        foreach (var seed in Enumerable.Range(1, 6))
        {
            using var run = new MonkeyRun(seed, tally);
            var failure = run.Play(steps: 500);
            Assert.True(failure is null, $"monkey --seed {seed}: {failure?.Reason}");
        }

        Assert.Contains(tally.Screens.Keys, screen => screen.Contains("Win"));
    }

    [Fact]
    public void TheScriptOfAFailureLeadsToTheSameState()
    {
        Failure? failure;
        string state;
        using (var run = new MonkeyRun(seed: 5, new Tally()))
        {
            run.Play(steps: 400);
            // Logged between two calls of Play, so the second has to stop and report it.
            Log.Error("Planted");
            failure = run.Play(steps: 500);
            // Read while the run is still open, because State looks at the static game and clock,
            // which the replay's session takes over.
            state = State();
        }

        Assert.NotNull(failure);
        Assert.Contains("Planted", failure.Reason);
        using var session = new Session(failure.Settings);
        var steps = new Steps(session, TextWriter.Null);
        Assert.All(failure.Steps, step => Assert.Null(steps.Try(step)));
        Assert.Equal(state, State());

        static string State() => Application.IsRunning ? $"{Clock.Now:O} {Client.Ins.Game.ToJsonValue()}" : "ended";
    }
}

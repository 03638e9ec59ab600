/*
 * Checks the two kinds of timers of Utility: those due at a clock time, which run once, and those
 * that repeat at an interval. Callbacks made by Note add a word to _ran, so its content shows
 * which ran, how often and in what order.
 */
namespace Sudoku.Game.Tests;

public sealed class TimerHubTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly List<string> _ran = [];

    private static Utility Hub => Utility.Ins;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void DueClockTimersRunOnceEarliestFirstAndTheOthersWait()
    {
        var now = SUtility.Stamp_NowDateTime;
        var removed = Note("removed");
        Hub.AddTimer(now + 60, Note("future"));
        Hub.AddTimer(now - 1, Note("second"));
        Hub.AddTimer(now - 1, removed);
        Hub.AddTimer(now - 9, Note("first"));
        // "second" has the same time and must survive, so removal has to go by the callback as
        // well.
        Hub.RemoveTimer(now - 1, removed);

        _game.Host.Wait(5);
        Assert.Equal(["first", "second"], _ran);

        _game.Host.Now += TimeSpan.FromMinutes(1);
        _game.Host.Wait(5);
        Assert.Equal(["first", "second", "future"], _ran);
    }

    [Fact]
    public void ATimerThatThrowsIsNotRunAgainAndTheRestFollowAtTheNextCheck()
    {
        Hub.AddTimer(1, () => throw new InvalidOperationException());
        // Runs at a later check than the one that threw, and adds a timer from within a callback.
        Hub.AddTimer(2, () => Hub.AddTimer(0, Note("added")));

        _game.Host.Wait(5);

        Assert.Single(_game.TakeExceptions());
        Assert.Equal(["added"], _ran);
    }

    [Fact]
    public void CallbacksOfOneIntervalRunTogetherAndMayRemoveThemselves()
    {
        Hub.AddUpdateTimer(2.5f, Once);
        Hub.AddUpdateTimer(2.5f, Note("again"));

        _game.Host.Wait(7);

        // Seven seconds hold two intervals, at 2.5 and 5; Once is gone by the second.
        Assert.Equal(["once", "again", "again"], _ran);

        void Once()
        {
            _ran.Add("once");
            Hub.RemoveUpdateTimer(2.5f, Once);
        }
    }

    [Fact]
    public void NoTimerRunsWhileTheClientIsNotInitialised()
    {
        Hub.AddTimer(0, Note("clock"));
        Hub.AddUpdateTimer(1, Note("interval"));

        Client.Ins.ClearData();
        _game.Host.Wait(5);

        Assert.Empty(_ran);
    }

    /// <summary>
    /// Makes a new delegate at each call, so a callback to be removed has to be kept in a variable.
    /// </summary>
    private Action Note(string what) => () => _ran.Add(what);
}

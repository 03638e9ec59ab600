/*
 * Checks the language of the steps: which lines are accepted, what they do to a button and what
 * they write. The constructor starts a session and lays a button over the game, and _clicks counts
 * the taps that reach it. Try returns null for success and a reason for failure, and most tests
 * rest on that.
 */
using System.Text.Json;
using Sudoku.Game;
using Sudoku.Workbench.Play;

namespace Sudoku.Workbench.Tests.Play;

/// <summary>The steps, tried on a lone button that is laid over the whole game.</summary>
public sealed class StepsTests : IDisposable
{
    private readonly Session _session = new(new SessionSettings { Language = "de" });
    private readonly StringWriter _output = new();
    private readonly SceneObject _canvas = TestApp.NewCanvas();
    private readonly Steps _steps;
    private int _clicks;

    public StepsTests()
    {
        // The highest sorting layer puts the button above the game's own screens, so that taps on
        // its area reach it first.
        _canvas.Require<Canvas>().SortingLayer = short.MaxValue;
        var button = _canvas.Child("Probe", Place.Center(400, 200));
        button.Add(new Image());
        button.Add(new Button()).Clicked += () => _clicks++;
        button.Child("Caption", Place.Fill()).Add(new Text { Value = "<b>Größe</b>" });
        // A step lays the new button out, so that it has a place on the screen when the first tap
        // comes.
        _session.Host.Step();
        _steps = new Steps(_session, _output);
    }

    public void Dispose() => _session.Dispose();

    /// <summary>
    /// The button's middle is at 270 480. Blank lines and lines that start with # succeed and do
    /// nothing, and a drag that leaves the button does not click it.
    /// </summary>
    [Theory]
    [InlineData("tap Probe", 1)]
    [InlineData("  tap 270 480", 1)]
    [InlineData("hold Probe 0.5", 1)]
    [InlineData("drag 270 480 0 -300", 0)]
    [InlineData("# tap Probe", 0)]
    [InlineData("", 0)]
    public void StepsReachTheButtonByNameOrByPoint(string step, int clicks)
    {
        Assert.Null(_steps.Try(step));
        Assert.Equal(clicks, _clicks);
    }

    [Theory]
    [InlineData("key Digit7", Key.Digit7)]
    [InlineData("key 9", Key.Digit9)]
    [InlineData("key Undo", Key.Undo)]
    [InlineData("key n", Key.N)]
    [InlineData("key H", Key.H)]
    [InlineData("key Backspace", Key.Backspace)]
    public void KeyStepsNameTheKeysOfTheBoard(string step, Key key)
    {
        List<Key> struck = [];
        // Collects every key that went down at each strike, so the comparison fails for a second
        // key as well as for a wrong one.
        Keyboard.Struck += () => struck.AddRange(Enum.GetValues<Key>().Where(Keyboard.WentDown));

        Assert.Null(_steps.Try(step));
        Assert.Equal([key], struck);
    }

    /// <summary>
    /// One row for each kind of mistake: an unknown target, a missing argument, a word for a
    /// number, a negative time, an unknown key, a bad date, a folder that does not exist and an
    /// unknown step.
    /// </summary>
    [Theory]
    [InlineData("tap Nothing")]
    [InlineData("tap")]
    [InlineData("hold Probe long")]
    [InlineData("wait -1")]
    [InlineData("key Hyper")]
    [InlineData("clock soon")]
    [InlineData("shot /no/such/folder/shot.png")]
    [InlineData("dance")]
    public void AStepThatCannotBeDoneSaysWhy(string step) => Assert.NotNull(_steps.Try(step));

    [Fact]
    public void NeitherACoveredButtonNorAMinimisedWindowCanBeTapped()
    {
        _steps.Try("minimise");
        Assert.NotNull(_steps.Try("tap Probe"));
        _steps.Try("restore");
        // The tap has to work again after the restore, so that the next refusal can only come from
        // the cover.
        Assert.Null(_steps.Try("tap Probe"));

        // Added after the button and filling the canvas, the cover lies on top of it and takes the
        // tap.
        _canvas.Child("Cover", Place.Fill()).Add(new Image());
        Assert.NotNull(_steps.Try("tap Probe"));
    }

    [Fact]
    public void TheListIsOneLineOfTargetsAndPlainTexts()
    {
        _steps.Try("list");

        // Single fails if the list is written over several lines. The caption is listed without
        // its bold tags.
        var list = JsonElement.Parse(Assert.Single(_output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        Assert.Contains("""{"name":"Probe","x":270,"y":480}""", list.GetProperty("targets").GetRawText());
        Assert.Contains("""{"name":"Caption","text":"Größe"}""", list.GetProperty("texts").GetRawText());
    }

    [Fact]
    public void ARestartKeepsTheSaveAndTheClock()
    {
        Client.Ins.Game.colorIndex = 2;

        // 60.5 seconds after 03:04 is just past 03:05, and the tolerance of ten seconds leaves
        // room for the time the restart takes. A clock set anew by the restart would be far off.
        Assert.All(["clock 2027-01-02T03:04", "wait 60.5", "restart"], step => Assert.Null(_steps.Try(step)));

        Assert.Equal(2, Client.Ins.Game.colorIndex);
        Assert.Equal(new DateTime(2027, 1, 2, 3, 5, 0), Clock.Now, TimeSpan.FromSeconds(10));
    }
}

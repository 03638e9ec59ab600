/*
 * Checks the life of scene objects: the order of hooks, exceptions in them, scene loading, pauses,
 * routines and placement. Most tests hang a Probe or Starter on an object, step the host and
 * compare the journal or a counter with what should have happened. Changes such as destroying or
 * loading are followed by a step before their effect is checked.
 */
namespace Sudoku.Engine.Tests.Scenes;

public sealed class SceneTests : IDisposable
{
    private readonly TestApp _app = new();
    private readonly List<string> _journal = [];

    public void Dispose() => _app.Dispose();

    [Fact]
    public void ATreeSleepsUntilItIsInTheSceneAndEndsAtTheEndOfTheFrame()
    {
        var root = new SceneObject("root").Add(new Probe(_journal)).Owner;
        root.Child("child").Add(new Probe(_journal));
        // Inactive before the tree enters the scene, so it is never woken and leaves no entry, not
        // even when the tree is destroyed.
        root.Child("hidden").Add(new Probe(_journal)).Active = false;
        Assert.Empty(_journal);

        Scene.Add(root);
        _app.Host.Step();
        root.Destroy();
        _journal.Add("destroyed");
        _app.Host.Step();

        // Children wake and start before their parent, while the parent is disabled and destroyed
        // before its child. "destroyed" comes ahead of those because Destroy only takes effect in
        // the next step.
        Assert.Equal(
            ["child wake", "child enable", "root wake", "root enable", "child start", "root start", "destroyed",
                "root disable", "root destroy", "child disable", "child destroy"],
            _journal);
        Assert.Empty(Scene.Roots);
    }

    [Fact]
    public void AnExceptionInAHookIsLoggedAndTheFrameGoesOn()
    {
        var frames = 0;
        Scene.Create("bad").Add(new Probe([]) { EachFrame = () => throw new InvalidOperationException() });
        Scene.Create("good").Add(new Probe([]) { EachFrame = () => frames++ });

        _app.Host.Step(2);

        Assert.Equal((2, 2), (frames, _app.TakeExceptions().Count));
    }

    [Fact]
    public void AComponentWithNothingToDoInAFrameStillStartsOnceAndLeavesTheOthersTheirFrames()
    {
        var frames = 0;
        var quiet = Scene.Create("quiet").Add(new Starter(_journal));
        Scene.Create("busy").Add(new Probe([]) { EachFrame = () => frames++ });

        // The busy probe must count 3 + 1 + 2 = 6 frames, whether or not the quiet component is
        // enabled, and enabling that one again must not start it twice.
        _app.Host.Step(3);
        quiet.Enabled = false;
        _app.Host.Step();
        quiet.Enabled = true;
        _app.Host.Step(2);

        Assert.Equal(6, frames);
        Assert.Equal(["quiet start"], _journal);
    }

    [Fact]
    public void LoadingASceneSparesOnlyWhatIsKept()
    {
        Scene.Register("Menu", () => Scene.Create("new"));
        Scene.Create("old");
        Scene.Create("kept", keepAcrossScenes: true);

        Scene.Load("Menu");
        _app.Host.Step();

        Assert.Equal(["kept", "new"], Scene.Roots.Select(root => root.Name));
    }

    [Fact]
    public void HiddenComponentsHearThePauseAndQuitNoticesAndGameTimeStandsStillInTheBackground()
    {
        Scene.Create("a").Add(new Probe(_journal)).Active = false;
        // Drops the entries made while the object was set up and hidden.
        _journal.Clear();

        Application.SetPaused(true);
        _app.Host.Wait(5);
        Application.SetPaused(false);
        // Five seconds pass in real time but none in game time; the sum of single frames is
        // rounded.
        Assert.Equal((0, 5), (Frame.Time, Math.Round(Frame.RealTime)));
        Application.Stop();

        Assert.Equal(["a pause", "a resume", "a quit", "a destroy"], _journal);
    }

    [Fact]
    public void ARunOfWaitsKeepsToItsTimelineAndEndsWithItsOwner()
    {
        var owner = Scene.Create("owner").Add(new Probe([]));
        var ticks = 0;
        owner.Run(Ticking());

        _app.Host.Step(60);
        owner.Owner.Destroy();
        _app.Host.Step(60);

        // Eight waits of 0.125 fill the second that 60 steps make, 7.5 steps to a wait. Rounding
        // each wait up to 8 steps would give only 7 ticks. The 60 steps after the owner's end add
        // none.
        Assert.Equal(8, ticks);

        IEnumerable<Wait> Ticking()
        {
            // The count rises when the routine is resumed, so it counts waits that have ended, not
            // those begun.
            for (; ; ticks++) yield return Wait.Seconds(0.125);
        }
    }

    [Fact]
    public void ARoutineGoesOnOnceItsEventIsSet()
    {
        using var signal = new AutoResetEvent(false);
        var done = false;
        Scene.Create("owner").Add(new Probe([])).After(Wait.For(signal), () => done = true);

        _app.Host.Wait(3);
        Assert.False(done);
        signal.Set();
        _app.Host.Step();

        Assert.True(done);
    }

    [Fact]
    public void PlacesAreMeasuredInwardsAndSurviveAChangeOfParent()
    {
        var canvas = TestApp.NewCanvas();
        var box = canvas.Child("card", Place.Fill(100)).Child("box", Place.TopRight(20, 40, 200, 100));
        // The card's right edge is at 980 and its top 100 down, so the box spans 760 to 960 across
        // and ends 240 down, or 1680 from the bottom. The screen shows the canvas at half size,
        // hence 380, 840, 100 and 50.
        var expected = new Rect(380, 840, 100, 50);
        Assert.Equal(expected, box.Transform.ScreenRect);

        var scaled = canvas.Child("scaled", Place.At(0, 0, 64, 64));
        scaled.Transform.LocalScale = new Vector3(2);
        // The new parent doubles what it holds, so the box's own placement has to change for its
        // rectangle to stay.
        box.SetParent(scaled, keepWorldPlacement: true);

        Assert.Equal(expected, box.Transform.ScreenRect);
    }

    /// <summary>Has a start and no frame hook, as most components do.</summary>
    private sealed class Starter(List<string> journal) : Component
    {
        protected override void OnStart() => journal.Add($"{Owner.Name} start");
    }
}

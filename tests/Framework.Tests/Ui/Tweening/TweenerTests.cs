/*
 * Tests the machinery common to the tweens: easing curves, delay, repetition, reverse play and
 * finish callbacks, along with the buttons that use it. Every test gets its own app and an image
 * node, and the host advances time by steps or by seconds. Expected values come from the elapsed
 * share of a duration, so changing a step count or a default duration shifts them. The nested
 * Listener receives callbacks by method name and records their order.
 */
namespace Sudoku.Framework.Tests.Ui.Tweening;

public sealed class TweenerTests : IDisposable
{
    private readonly TestApp _app = new();
    private readonly SceneObject _node;

    public TweenerTests() => _node = TestApp.NewCanvas().Child("Node", Place.At(100, 100, 400, 200)).Add<Image>().Owner;

    private HeadlessHost Host => _app.Host;

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// Each expected number is the fraction of the way from 10 to 12. For easeOutQuad at 0.25 it is
    /// 1 − 0.75² = 0.4375, hence 10.875. Back, elastic and spring curves may leave the range from 0
    /// to 1.
    /// </summary>
    [Theory]
    [InlineData(EaseType.easeOutQuad, 0.25f, 0.4375f)]
    [InlineData(EaseType.easeInOutCubic, 0.75f, 0.9375f)]
    [InlineData(EaseType.easeOutSine, 0.5f, 0.70711f)]
    [InlineData(EaseType.easeOutExpo, 0.2f, 0.75f)]
    [InlineData(EaseType.easeInCirc, 0.6f, 0.2f)]
    [InlineData(EaseType.easeOutBounce, 0.5f, 0.765625f)]
    [InlineData(EaseType.easeInBack, 0.5f, -0.0877f)]
    [InlineData(EaseType.easeInOutBack, 0.25f, -0.09968f)]
    [InlineData(EaseType.easeOutElastic, 0.15f, 1.35355f)]
    [InlineData(EaseType.spring, 0.5f, 1.05102f)]
    [InlineData(EaseType.punch, 0.25f, 0.25f)]
    public void EasesFollowTheirEquations(EaseType type, float time, float expected) =>
        Assert.Equal(10 + 2 * expected, EaseManager.EasingFromType(10, 12, time, type), 0.001);

    [Fact]
    public void ADelayedTweenRunsOnRealTimeAtFullPaceAndPlaysBack()
    {
        // Scaled time stands still, so any progress below must come from real time.
        Frame.TimeScale = 0;
        var tween = _node.Add(new TweenWidth { from = 400, to = 500, delay = 1, duration = 0.5f });
        Host.Step();
        // This is still inside the delay of 1 s, so the width has not moved. The next assertion
        // checks that frames are nevertheless requested at the normal pace.
        Host.Wait(0.9);
        Assert.Equal(400, _node.Transform.Width);
        Assert.Equal(Frame.Nominal, Application.TimeToNextFrame.TotalSeconds, 0.001);

        Host.Wait(0.7);
        Assert.Equal((500, false), (tween.value, tween.Enabled));

        tween.PlayReverse();
        // Long enough for the delay of 1 s and the 0.5 s run even if the delay applies again in
        // reverse.
        Host.Wait(1.6);
        Assert.Equal((400, false), (tween.value, tween.Enabled));
    }

    [Theory]
    [InlineData(Style.Loop, 0.25f)]
    [InlineData(Style.PingPong, 0.75f)]
    public void RepeatingTweensNeverFinish(Style style, float expected)
    {
        var tween = _node.Add(new TweenAlpha { to = 1, style = style });
        tween.AddOnFinished(() => Assert.Fail("It finished."));
        // These steps amount to about 1.25 durations. Loop wraps round to 0.25, while PingPong
        // turns back from 1 to 0.75.
        Host.Step(74);

        Assert.Equal(expected, tween.value, 0.01);
    }

    [Fact]
    public void FinishCallbacksRunByNameOnceOrAlwaysButNeverInsideAnother()
    {
        var listener = _node.Add<Listener>();
        var tween = TweenScale.Begin(_node, 0.1f, Vector3.One);
        // Its zero duration makes it finish at once when played, which happens inside the outer
        // tween's callback. Its own callback is then not run, so "inner" is never heard.
        var inner = _node.Add(new TweenAlpha { duration = 0, Enabled = false });
        inner.AddOnFinished(() => listener.Heard.Add("inner"));
        // The parameter is read from the node's Name, so the listener hears "Node".
        tween.AddOnFinished(new EventDelegate(listener, "Hear", new EventDelegate.Parameter { obj = _node, field = "Name" }));
        tween.AddOnFinished(inner.PlayForward);
        EventDelegate.Add(tween.onFinished, () => listener.Heard.Add("once"), oneShot: true);

        Host.Wait(0.2);
        tween.PlayReverse();
        Host.Wait(0.2);

        // The one-shot callback is heard after the forward run and is gone by the reverse run,
        // where "Node" comes again.
        Assert.Equal(["Node", "once", "Node"], listener.Heard);
    }

    [Theory]
    [InlineData("Missing", "Could not find method 'Missing' on ")]
    [InlineData("ToString", ".ToString must have a 'void' return type.")]
    [InlineData("Hear", "\n  Expected: System.String\n  Received: System.Int32\n")]
    public void ACallbackThatCannotBeCalledIsLogged(string method, string error)
    {
        // The parameter is the integer 7, which does not fit Hear's string. Execute must log the
        // mismatch and not throw.
        new EventDelegate(_node.Add<Listener>(), method, new EventDelegate.Parameter { obj = 7 }).Execute();

        Assert.Contains(error, Assert.Single(_app.Errors));
    }

    /// <summary>
    /// The tween runs from 0 to 2, so a factor of 0.75 means 1.5 and shows as 0.5. Exactly 1 stays
    /// a full slider unless NeedCarry turns it into 0.
    /// </summary>
    [Theory]
    [InlineData(0.25f, false, 0.5f)]
    [InlineData(0.75f, false, 0.5f)]
    [InlineData(0.5f, false, 1)]
    [InlineData(0.5f, true, 0)]
    public void ASliderStartsAgainBeyondOne(float factor, bool needCarry, float expected)
    {
        var slider = _node.Add<Slider>();
        _node.Add(new TweenSlider { to = 2, NeedCarry = needCarry }).Sample(factor, false);

        Assert.Equal(expected, slider.Value);
    }

    [Fact]
    public void HoveringOverAButtonRedrawsNothingAndHidingItInMidPressRestoresIt()
    {
        _node.Add<UIButtonScale>();
        Host.Step();
        // Painting first clears what is pending, so the empty result after hovering proves that
        // hovering alone asks for no redraw.
        Host.Paint();
        InputQueue.PointerMoved(Host.PointOf("Node"));
        Host.Step(2);
        Assert.True(Host.Paint().IsEmpty);

        InputQueue.PointerPressed();
        Host.Step(7);
        Assert.Equal(0.95f, _node.Transform.LocalScale.X);

        // Deactivating must restore the scale at once: no step follows before the check.
        _node.Active = false;
        Assert.Equal(Vector3.One, _node.Transform.LocalScale);
    }

    [Fact]
    public void AnOffsetButtonIsNudgedFromWhereItIsAnchored()
    {
        _node.Add<UIButtonOffset>();
        var rest = _node.Transform.AnchoredPosition;
        InputQueue.PointerMoved(Host.PointOf("Node"));
        InputQueue.PointerPressed();
        Host.Wait(0.5);

        // The offset of (2, −2) is added to the anchored position at rest, not used in its place.
        Assert.Equal(rest + new Vector2(2, -2), _node.Transform.AnchoredPosition);
    }

    private sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];

        /// <summary>
        /// It is found by name through reflection although private, so renaming it breaks the tests
        /// that pass "Hear".
        /// </summary>
        private void Hear(string word) => Heard.Add(word);
    }
}

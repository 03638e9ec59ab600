/*
 * Checks what each kind of tween writes to its target, and the components that start tweens on
 * showing, pressing or clicking. Tests share one 400 by 200 node on a canvas and one short
 * duration. Finish lets twice that duration pass, after which a tween must have reached its end
 * and switched itself off. Some tests sample a tween directly or look at it in mid-course to pin
 * the values between the ends.
 */
namespace Sudoku.Framework.Tests.Ui.Tweening;

public sealed class TweenedValueTests : IDisposable
{
    private const float Seconds = 0.2f;

    private readonly TestApp _app = new();
    private readonly SceneObject _node;

    public TweenedValueTests() => _node = TestApp.NewCanvas().Child("Node", Place.At(100, 100, 400, 200));

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(Seconds)]
    public void EveryKindOfTweenEndsOnItsTargetAndStops(float duration)
    {
        var (image, text, slider) = (_node.Add<Image>(), _node.Child("Text").Add<Text>(), _node.Child("Bar").Add<Slider>());
        var transform = _node.Transform;
        UITweener[] tweens =
        [
            TweenPosition.Begin(_node, duration, new Vector3(30, 40, 0), isWorldSpace: true),
            TweenRotation.Begin(_node, duration, Euler.ToRotation(new Vector3(0, 0, 90))),
            TweenScale.Begin(_node, duration, new Vector3(2)),
            TweenHeight.Begin(transform, duration, 77),
            TweenColor.Begin(_node, duration, Color.Black),
            TweenAlpha.Begin(text.Owner, duration, 0.25f),
            TweenCanvasGroupAlpha.Begin(_node, duration, 0.5f),
            TweenText.Begin(text, duration, delay: 0, from: 0, to: 12.4f),
            TweenSlider.Begin(slider, duration, delay: 0, from: 0, to: 0.75f),
        ];

        // With a duration of 0 no frame is run, so Begin itself has to apply the target and leave
        // the tween disabled.
        if (duration > 0) Finish();

        Assert.DoesNotContain(tweens, tween => tween.Enabled);
        AssertNear(new Vector3(30, 40, 0), transform.Position);
        AssertNear(new Vector3(0, 0, 90), transform.LocalEulerAngles);
        // The height tween must leave the other side alone: the width is still the 400 given at
        // placement.
        Assert.Equal((new Vector3(2), new Vector2(400, 77)), (transform.LocalScale, transform.Size));
        Assert.Equal((Color.Black, 0.25f, 0.5f), (image.Color, text.Color.A, _node.Require<CanvasGroup>().Alpha));
        // The text tween shows whole numbers, so 12.4 appears as "12".
        Assert.Equal(("12", 0.75f), (text.Value, slider.Value));
    }

    [Fact]
    public void AnObjectFliesFromWhereItIsToAnotherAndJoinsIt()
    {
        var goal = Scene.Create("Goal").Transform;
        (goal.Position, goal.EulerAngles) = (new Vector3(100, 0, 0), new Vector3(0, 0, 60));
        var flyer = Scene.Create("Flyer");
        var tween = TweenTransform.Begin(flyer, Seconds, goal);
        tween.parentWhenFinished = true;

        // Sampling by hand at 0.5 gives the midpoint between start and goal: x is 50 of 100 and
        // the angle 30 of 60. It does not finish the tween, so the flyer is not yet reparented.
        tween.Sample(0.5f, isFinished: false);
        AssertNear(new Vector3(50, 0, 0), flyer.Transform.Position);
        AssertNear(new Vector3(0, 0, 30), flyer.Transform.EulerAngles);
        Finish();

        Assert.Same(goal.Owner, flyer.Parent);
        // The flyer arrives at the goal's world position before or as it becomes its child, so its
        // local position is zero.
        AssertNear(Vector3.Zero, flyer.Transform.LocalPosition);
    }

    [Fact]
    public void WhatHasFadedAwayIsSwitchedOffUntilItComesBack()
    {
        // The image sits on a child while the tweens are started on the parent, so the fade has to
        // find it below the node.
        var (image, light, sound) = (_node.Child("Image").Add<Image>(), _node.Add<Light>(), _node.Add<SoundSource>());
        var alpha = TweenAlpha.Begin(_node, Seconds, 0);
        alpha.AutoDisableByAlpha = true;
        UITweener[] tweens = [alpha, TweenColor.Begin(_node, Seconds, Color.Black), TweenVolume.Begin(_node, Seconds, 0)];

        Finish();
        Assert.Equal((false, false, false), (image.Enabled, light.Enabled, sound.Enabled));

        // Toggling reverses each tween from its end. The components must be enabled again as well
        // as regain their starting values, or the fade back would stay invisible.
        foreach (var tween in tweens) tween.Toggle();
        Finish();
        Assert.Equal((true, true, true), (image.Enabled, light.Enabled, sound.Enabled));
        Assert.Equal((Color.White, Color.White, 1), (image.Color, light.Color, sound.Volume));
    }

    [Fact]
    public void ATweenWithNothingToDriveSaysSoOnce()
    {
        _node.Add<TweenSlider>();
        _node.Add<TweenText>();
        var volume = _node.Add<TweenVolume>();

        // Many frames pass here, yet each missing target is reported a single time.
        Finish();

        Assert.Equal(["Slider null", "Text null", "TweenVolume needs an AudioSource to work with"], _app.Errors);
        Assert.False(volume.Enabled);
    }

    [Fact]
    public void AScreenPlaysItsTweensAfreshEachTimeItIsShown()
    {
        var tween = _node.Add(new TweenWidth { from = 0, to = 100, duration = Seconds });
        var screen = _node.Add<TweenOnUIShow>();
        // This first run leaves the tween at 100. A low value right after OnUIShow therefore shows
        // that it was rewound, not just left at its end.
        Finish();

        screen.OnUIShow([]);
        Assert.InRange(tween.value, 0, 50);
        Finish();
        Assert.Equal(100, tween.value);
    }

    [Fact]
    public void APressTiltsAButtonAndAClickSwitchesItsTarget()
    {
        var target = Scene.Create("Target");
        _node.Add<Image>();
        // The resting angle is deliberately not zero. The pressed angle is added to it, so the
        // button goes to 10 + 15 = 25 and returns to 10.
        _node.Transform.LocalEulerAngles = new Vector3(0, 0, 10);
        _node.Add(new UIButtonRotation { pressed = new Vector3(0, 0, 15), duration = Seconds });
        _node.Add(new UIButtonActivate { target = target, state = false });

        // The pointer has to be over the node before the press, otherwise the button would not
        // receive it.
        InputQueue.PointerMoved(_app.Host.PointOf("Node"));
        InputQueue.PointerPressed();
        Finish();
        AssertNear(new Vector3(0, 0, 25), _node.Transform.LocalEulerAngles);
        // Holding is not yet a click; the target is switched when the pointer is released.
        Assert.True(target.Active);

        InputQueue.PointerReleased();
        Finish();
        AssertNear(new Vector3(0, 0, 10), _node.Transform.LocalEulerAngles);
        Assert.False(target.Active);
    }

    /// <summary>
    /// Three colours sit evenly at 0, 0.5 and 1. A value of 0.25 is halfway from black to white,
    /// giving red 0.5, and 1 gives the last colour's 0.2.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.25f, 0.5f)]
    [InlineData(1, 0.2f)]
    public void ASliderBlendsThroughItsColours(float value, float red)
    {
        var (slider, fill) = (_node.Add<Slider>(), _node.Child("Fill").Add<Image>());
        _node.Add(new SliderColors { colors = [Color.Black, Color.White, new Color(0.2f, 0, 0)] });
        // The step lets SliderColors start before the value changes.
        _app.Host.Step();

        slider.Value = value;

        Assert.Equal(red, fill.Color.R, 0.001);
    }

    /// <summary>
    /// Compares by distance, since positions and angles pass through float arithmetic and rarely
    /// match exactly.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01, $"Expected {expected}, but it is {actual}.");

    private void Finish() => _app.Host.Wait(2 * Seconds);
}

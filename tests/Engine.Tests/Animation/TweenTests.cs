/*
 * Checks tweens by moving the test host's clock with Host.Wait and then reading the scene: a
 * takeover on one property, a timeline's order and end, and typed text caught halfway.
 */
namespace Sudoku.Engine.Tests.Animation;

public sealed class TweenTests : IDisposable
{
    private readonly TestApp _app = new();
    private readonly Image _image = TestApp.NewCanvas().Child("image").Add<Image>();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void ALaterTweenOfThePropertyTakesOverAndTheEarlierNeverCompletes()
    {
        List<string> completed = [];
        _image.ColorTo(Color.Black, 1).Then(() => completed.Add("first"));
        _image.Transform.ScaleTo(2, 1).Then(() => completed.Add("scale"));
        _app.Host.Wait(0.5);
        _image.ColorTo(Color.Clear, 0.1f).Then(() => completed.Add("second"));

        _app.Host.Wait(2);

        // The scale tween runs on another property and ends at 1 s, after the second colour tween
        // ends at 0.6 s; "first" was replaced at 0.5 s.
        Assert.Equal(["second", "scale"], completed);
        Assert.Equal(Color.Clear, _image.Color);
    }

    [Fact]
    public void ATimelineRunsInOrderAndDiesWithItsOwner()
    {
        List<float> seen = [];
        new Timeline(_image)
            .Then(_image.FadeTo(0.25f, 0.5f)).Then(() => seen.Add(_image.Color.A))
            .Pause(0.5f).Then(_image.FadeTo(1, 0.5f)).Then(() => seen.Add(_image.Color.A))
            .Pause(1).Then(() => seen.Add(-1));

        // Fade, pause and fade take 0.5 s each, so 1.55 s is just past the second callback and the
        // owner dies inside the last pause.
        _app.Host.Wait(1.55);
        _image.Owner.Destroy();
        _app.Host.Wait(2);

        Assert.Equal([0.25f, 1], seen);
    }

    [Fact]
    public void TypingWritesOverTheOldTextWithoutSplittingATag()
    {
        var text = _image.Owner.Child("text").Add(new Text { Value = "wxyz" });
        text.TypeTo("a<b>bc</b>d", 1).Eased(Ease.Linear);

        _app.Host.Wait(0.5);

        // Two of the four visible letters are typed, tags not counted, and "yz" remains of the old
        // text.
        Assert.Equal("a<b>byz", text.Value);
    }
}

/*
 * Checks which control a pointer reaches and what a click, drag or toggle then does. Tests build
 * controls on one canvas, drive them by taps and drags of the host or by events put straight into
 * InputQueue, and compare the results. Buttons from NewButton share the _clicks counter.
 */
namespace Sudoku.Engine.Tests.Input;

public sealed class PointerTests : IDisposable
{
    private readonly TestApp _app = new();
    private readonly SceneObject _canvas = TestApp.NewCanvas();
    private int _clicks;

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData("nothing", 1)]
    [InlineData("a text", 1)]
    [InlineData("a veil that lets the pointer through", 1)]
    [InlineData("a clear image", 0)]
    [InlineData("a clip elsewhere", 0)]
    [InlineData("a muted group", 0)]
    public void WhatLiesOverOrAroundAButtonDecidesWhetherItIsClicked(string obstacle, int clicks)
    {
        var holder = _canvas.Child("holder", Place.Center(100, 100, right: 400));
        // The button is 400 left of a holder that is itself 400 right, so it sits in the canvas's
        // middle, outside its 100-wide holder. That is why a Clip on the holder cuts it off.
        var point = Screen.Flip(NewButton(holder, Place.Center(200, 200, right: -400)).Transform.ScreenRect.Center);
        // Made after the holder, the cover lies over the button. A text lets the tap through, but
        // an image blocks it even when clear.
        var cover = _canvas.Child("cover", Place.Fill());
        _ = obstacle switch
        {
            "a text" => cover.Add(new Text { Value = "words" }),
            "a veil that lets the pointer through" => cover.Add<Image>().Owner.Add(new CanvasGroup { BlocksPointer = false }),
            "a clear image" => cover.Add(new Image { Color = Color.Clear }),
            "a clip elsewhere" => holder.Add<Clip>(),
            "a muted group" => holder.Add(new CanvasGroup { Interactable = false }),
            _ => (Component?)null,
        };

        _app.Host.Tap(point);

        Assert.Equal(clicks, _clicks);
    }

    [Fact]
    public void ADragOfWhatHoldsAButtonCancelsItsClick()
    {
        var slider = _canvas.Child("slider", Place.Center(1000, 200)).Add<Slider>();
        // The button fills the slider, so the press lands on both; the slider must move while the
        // click is dropped.
        NewButton(slider.Owner, Place.Fill());

        _app.Host.Drag("button", 125, 0);

        Assert.Equal((0, 0.75f), (_clicks, slider.Value));
    }

    [Fact]
    public void ASecondClickInTheSameFrameMeetsTheSceneThatTheFirstLeft()
    {
        var button = NewButton(_canvas, Place.Fill());
        // Added after the counting handler, so the first click is counted before the button is
        // destroyed.
        button.Clicked += button.Owner.Destroy;

        InputQueue.PointerMoved(Screen.Size / 2);
        // Both clicks are queued before any step runs, so the second must be aimed anew and find
        // no button.
        for (var i = 0; i < 2; i++)
        {
            InputQueue.PointerPressed();
            InputQueue.PointerReleased();
        }

        _app.Host.Step(3);

        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void AGroupKeepsExactlyOneToggleOn()
    {
        var group = new ToggleGroup();
        List<string> changes = [];
        foreach (var index in (int[])[0, 1])
        {
            var toggle = _canvas.Child($"tab{index}", Place.Column(index, 2)).Add<Image>().Owner.Add(new Toggle { Group = group });
            toggle.Changed += isOn => changes.Add($"{index} {isOn}");
        }

        foreach (var name in (string[])["tab0", "tab1", "tab1"]) _app.Host.Tap(name);

        // The old toggle reports off before the new one reports on. The third tap hits the toggle
        // that is already on and changes nothing, so the group is not left empty.
        Assert.Equal(["0 True", "0 False", "1 True"], changes);
    }

    private Button NewButton(SceneObject parent, Place place)
    {
        var button = parent.Child("button", place).Add<Image>().Owner.Add<Button>();
        button.Clicked += () => _clicks++;
        return button;
    }
}

/*
 * Drives a scroll view with simulated drags and wheel turns and checks where its content comes to
 * lie. The constructor puts content 4000 high into a list 1000 high, so 3000 can scroll, and steps
 * one frame. Each test then acts through the headless host and reads the view's offset or the
 * content's place on the screen.
 */
namespace Sudoku.Engine.Tests.Interface;

public sealed class ScrollViewTests : IDisposable
{
    private readonly TestApp _app = new(host => host with { ScreenSize = (1080, 1920) });
    private readonly ScrollView _view;
    private readonly Transform _content;
    private int _clicks;

    public ScrollViewTests()
    {
        var list = TestApp.NewCanvas().Child("List", Place.At(0, 0, 1080, 1000));
        _content = list.Child("Content", Place.Top(0, 4000)).Transform;
        var row = _content.Owner.Child("Row", Place.Top(400, 200)).Add<Image>().Owner;
        row.Add<Button>().Clicked += () => _clicks++;
        _view = list.Add(new ScrollView { Content = _content });
        Host.Step();
    }

    private HeadlessHost Host => _app.Host;

    public void Dispose() => _app.Dispose();

    [Fact]
    public void AFlickCancelsTheClickCoastsOnAndComesToCompleteRest()
    {
        Host.Drag("Row", 0, -300);
        var released = _view.Offset.Y;
        Host.Wait(3);
        // Painting here uses up what the coasting changed, so the empty paint at the end shows
        // that the last second altered nothing.
        Host.Paint();
        Host.Wait(1);

        Assert.Equal(0, _clicks);
        Assert.InRange(released, 250, 330);
        Assert.True(_view.Offset.Y > released + 200);
        Assert.True(Host.Paint().IsEmpty);
        Assert.True(Application.TimeToNextFrame.TotalSeconds > Frame.Nominal * 2);
    }

    [Fact]
    public void PullingBeyondAnEndResistsAndSpringsBack()
    {
        Host.Drag("List", 0, 400);
        Assert.InRange(_view.Offset.Y, -250, -100);

        Host.Wait(1);
        Assert.Equal(Vector2.Zero, _view.Offset);
    }

    [Fact]
    public void WheelNotchesAddUpAndStopAtTheEnd()
    {
        Host.Wheel("List", -1);
        Host.Wheel("List", -1);
        // Both notches together end at 360, and a value between shows the view still gliding
        // there.
        Assert.InRange(_view.Offset.Y, 1, 359);
        Host.Wait(0.5);
        Assert.Equal(360, _view.Offset.Y, 0.01);

        Host.Wheel("List", -100);
        Host.Wait(0.5);
        Assert.Equal(0, _view.VerticalNormalizedPosition);
    }

    [Fact]
    public void ContentThatShrinksToFitReturnsToTheTopAndNoLongerScrolls()
    {
        _view.VerticalNormalizedPosition = 0.5f;
        // With 800 inside a list of 1000 nothing is left to scroll, so the drag must leave the
        // content's top at 1920, the screen's upper edge.
        _content.Height = 800;
        Host.Wait(1);
        Host.Drag("List", 0, -300);

        Assert.Equal(1920, _content.ScreenRect.Max.Y, 0.01);
    }
}

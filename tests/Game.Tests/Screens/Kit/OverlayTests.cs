namespace Sudoku.Game.Tests.Screens;

public sealed class OverlayTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ALongToastIsDrawnWithinTheWindowAndLetsTapsThrough()
    {
        _game.Host.Wait(1);
        var targets = _game.Host.Targets.Count();

        CommonTip.Show(string.Join(' ', Enumerable.Repeat("word", 30)));
        _game.Host.Wait(1.2);

        var box = CommonTip.Ins.Content.Transform.ScreenRect;
        Assert.Contains(CommonTip.Ins.Content, _game.Host.Texts);
        Assert.True(box.Min.X > 0 && box.Max.X < Screen.Width && box.Max.Y < Screen.Height, $"It lies at {box}.");
        Assert.Equal(targets, _game.Host.Targets.Count());
    }

    [Fact]
    public void TheWaitIndicatorBlocksTheMenuAndVeilsItOnlyAfterASecond()
    {
        _game.Host.Wait(1);
        var bare = Corner();

        WaitTip.Show();
        _game.Host.Wait(0.9);
        Assert.Empty(_game.Host.Targets);
        Assert.Equal(bare, Corner());
        _game.Host.Wait(0.3);
        Assert.NotEqual(bare, Corner());

        WaitTip.Hide();
        _game.Host.Step();
        Assert.NotEmpty(_game.Host.Targets);

        Color Corner() => _game.Host.Snapshot()[2, 2];
    }
}

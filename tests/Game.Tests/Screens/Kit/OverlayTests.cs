/*
 * Runs a game through its host and checks what CommonTip's toast and WaitTip's indicator do to the
 * screens beneath them: where the toast lies, whether taps still pass, and when the veil appears.
 * xUnit makes a new instance for each test case, so each has its own game, which Dispose ends.
 * Target counts and colours are read before an overlay is shown and compared afterwards, so the
 * first wait has to come before that reading.
 */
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

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    [InlineData(true, "BtnSetting")]
    public void AToastKeepsClearOfTheHeadersIconsAndTitle(bool playing, params string[] taps)
    {
        if (playing) _game.Host.StartGame(LevelType.Easy, null);
        foreach (var tap in taps) _game.Host.Tap(tap);
        _game.Host.Wait(1);

        CommonTip.Show(string.Join(' ', Enumerable.Repeat("word", 30)));
        _game.Host.Wait(1.2);

        // The header takes HeaderHeight of the Kit.Height design units at the top, and screen y
        // grows upwards, so a rectangle belongs to the header when its lower edge is at or above
        // this line.
        var headerBottom = Screen.Height * (1 - Page.HeaderHeight / Kit.Height);
        var header = _game.Host.Targets.Select(target => target.Object.Transform.ScreenRect)
            .Concat(_game.Host.Texts.Where(text => text != CommonTip.Ins.Content).Select(text => text.Transform.ScreenRect))
            .Where(rect => rect.Min.Y >= headerBottom).ToList();
        var pill = CommonTip.Ins.Content.Owner.Parent!.Transform.ScreenRect;
        Assert.NotEmpty(header);
        Assert.All(header, rect => Assert.False(rect.Overlaps(pill), $"The toast at {pill} covers {rect}."));
    }

    [Fact]
    public void TheWaitIndicatorBlocksTheMenuAndVeilsItOnlyAfterASecond()
    {
        _game.Host.Wait(1);
        var bare = Corner();

        WaitTip.Show();
        // Taps are blocked from the start, while the corner pixel keeps its colour at 0.9 s and
        // has changed at 1.2 s.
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

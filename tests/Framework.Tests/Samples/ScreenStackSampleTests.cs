/*
 * Taps the stack sample's buttons in one fixed sequence and compares the visible screens after
 * each tap, so every expectation depends on the stack left by the taps before it.
 */
namespace Sudoku.Framework.Tests.Samples;

public sealed class ScreenStackSampleTests
{
    [Fact]
    public void TheButtonsWalkThroughTheStackAndBack()
    {
        using var app = new TestApp();
        var stack = TestApp.NewCanvas().Add(new UIStackTest
        {
            TopPanel = Screen<MsgTest>("Top"),
            MainBoard = Screen<MsgTest>("Main"),
            Black = Screen<MsgTest>("Black"),
            Dialog = Screen<ActivePanelDialog>("Dialog"),
            OtherBoard = Screen<MsgTest>("Other"),
        });
        (string Button, string Showing)[] walk =
        [
            ("主界面", "Top Main"),
            ("叠加对话框并传参", "Top Main Black Dialog"),
            ("覆盖新界面", "Top Other"),
            ("回到上一层界面", "Top Main Black Dialog"),
            ("回到主界面", "Top Main"),
        ];
        app.Host.Step();

        // Covering hides screens without dropping them: "Top Other" replaces four visible names,
        // and going back one level brings the same four back, dialog included.
        foreach (var (button, showing) in walk)
        {
            app.Host.Tap(button);
            Assert.Equal(showing, string.Join(' ', stack.VisibleScreens));
        }

        Assert.Contains(app.Logged, entry => entry.Text.EndsWith("参数是 123argsCanvas"));
    }

    private static Template Screen<T>(string name) where T : Component, new() =>
        new(name, () => new SceneObject(name).Add<T>().Owner);
}

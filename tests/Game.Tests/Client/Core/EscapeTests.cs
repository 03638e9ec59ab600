/*
 * Stacks screens with and without a MenuBackBtn and presses Escape, checking which screen closes
 * and when the device is asked to quit.
 */
namespace Sudoku.Game.Tests;

public sealed class EscapeTests
{
    [Fact]
    public void EachPressClosesOneGroupAndOnlyAtTheBottomAsksToQuit()
    {
        using var game = new TestGame(device: new ScriptedDevice().Hold("quit"));
        Assets.RegisterTemplate("UI/Plain", () => new SceneObject("Plain"));
        Assets.RegisterTemplate("UI/Closable", () => new SceneObject("Closable").Add<MenuBackBtn>().Owner);
        // The stack needs a bottom screen, since the last press is judged there.
        if (game.Screens is []) ModMenu.Ins.Overlay(["UI/Plain"]);
        var bottom = game.Screens;
        foreach (var screen in new[] { "UI/Closable", "UI/Closable", "UI/Plain" }) ModMenu.Ins.Overlay([screen]);

        // The top screen has no back button, so the press closes nothing, although closable
        // screens lie beneath it.
        game.Host.Press(Key.Escape);
        Assert.Equal("UI/Plain", game.TopScreen);

        ModMenu.Ins.Back(destroy: true);
        game.Host.Press(Key.Escape);
        Assert.Equal([.. bottom, "UI/Closable"], game.Screens);

        game.Host.Press(Key.Escape);
        Assert.Equal(bottom, game.Screens);
        Assert.Empty(game.Device.CallsOf("quit"));

        game.Host.Press(Key.Escape);
        Assert.Single(game.Device.CallsOf("quit"));
    }
}

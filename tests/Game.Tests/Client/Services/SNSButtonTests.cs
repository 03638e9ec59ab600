/*
 * Drives a connect button through a failed and then a successful answer of the scripted device,
 * and checks that the success outlives a restart of the game.
 */
namespace Sudoku.Game.Tests;

public sealed class SNSButtonTests
{
    [Fact]
    public void TheButtonStaysUntilAConnectionWorksAndIsThenGreyForGood()
    {
        using var game = new TestGame(device: new ScriptedDevice().Hold("connectSNS"));
        var button = NewButton();

        Connect("""{"Status":false}""");
        Assert.Equal((true, "Connect Failed"), (button.Interactable, CommonTip.Ins.Content.Value));

        Connect("""{"Status":true}""");
        Assert.False(button.Interactable);

        game.Restart();
        // The button built after the restart is already grey, so the success is kept somewhere
        // other than in the component.
        Assert.False(NewButton().Interactable);

        void Connect(string answer)
        {
            button.Click();
            game.Device.Answer("connectSNS", answer);
            game.Host.Step();
        }
    }

    private static Button NewButton()
    {
        var node = TestApp.NewCanvas().Child("Connect");
        var button = node.Add<Button>();
        node.Add<SNSButton>();
        return button;
    }
}

/*
 * Instantiates each layout in Layouts.All and gathers the interactable buttons, inactive ones
 * included, whose Clicked event has no handler. The list is asserted only after the loop, so one
 * failure names the idle buttons of all layouts.
 */
using System.Reflection;

namespace Sudoku.Game.Tests.Screens;

public sealed class LayoutsTests
{
    /// <summary>
    /// A field-like event keeps its delegate in a private field of the same name, which is null
    /// while nobody has subscribed.
    /// </summary>
    private static readonly FieldInfo Handlers =
        typeof(Button).GetField(nameof(Button.Clicked), BindingFlags.Instance | BindingFlags.NonPublic)!;

    [Fact]
    public void EveryButtonThatCanBeClickedDoesSomething()
    {
        using var game = new TestGame();
        List<string> idle = [];

        foreach (var (path, build) in Layouts.All)
        {
            var root = new Template(path, build).Instantiate();
            game.Host.Step();
            idle.AddRange(root.GetAllInChildren<Button>(includeInactive: true)
                .Where(button => button.Interactable && Handlers.GetValue(button) is null)
                .Select(button => $"{path} {button.Owner.Name}"));
            root.Destroy();
            game.Host.Step();
        }

        Assert.Empty(idle);
    }
}

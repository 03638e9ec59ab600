/*
 * Opens the developer console with F1, taps the named buttons in order and waits for the resulting
 * message to show.
 */
namespace Sudoku.Workbench.Gallery;

public sealed class ConsoleScenes : ISceneGroup
{
    private const double ToastSeconds = 1.2;

    public IEnumerable<GalleryScene> Scenes =>
    [
        Opened("console"),
        Opened("console-player", "玩家"),
        Opened("console-bag", "背包", "提示", "+10"),
        Opened("console-reset", "重置", "重置数据") with { Settles = false },
    ];

    /// <summary>
    /// Console = true has the session started with the console, which F1 then opens.
    /// </summary>
    private static GalleryScene Opened(string name, params string[] taps) => new(name, game =>
    {
        game.Host.Press(Key.F1);
        foreach (var button in taps) game.Host.Tap(button);
        game.Host.Wait(ToastSeconds);
    })
    { Console = true };
}

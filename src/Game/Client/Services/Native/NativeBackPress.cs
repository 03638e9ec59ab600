namespace Sudoku.Game;

/// <summary>Hands Escape to the device side as a wish to quit, when there is no screen left to go back from.</summary>
public sealed class NativeBackPress : Component
{
    private static bool IsAtBottom => Client.IsInited && ModMenu.Ins.Pages.Sum(page => page.Groups.Count) <= 1;

    protected override void OnFrame()
    {
        if (Keyboard.WentDown(Key.Escape) && IsAtBottom && Keyboard.TakePress(Key.Escape)) Client.Ins.Native.Quit();
    }
}

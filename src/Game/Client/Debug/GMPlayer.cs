/*
 * A button press calls OnGameWin directly; the label beside it asks for use only during a game.
 */
namespace Sudoku.Game;

/// <summary>Wins the running game at once.</summary>
public sealed class GMPlayer() : GMTool("玩家")
{
    public override void WinFunc()
    {
        using (Gui.Row())
        {
            if (Gui.Button("快速完成游戏")) Client.Ins.Game.OnGameWin();
            Gui.Label("请在游戏内使用!!!");
        }

        Gui.FlexibleSpace();
        CloseButton();
    }
}

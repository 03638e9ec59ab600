namespace Sudoku.Game;

/// <summary>Empties the save. Nothing is saved after that until the game is started again.</summary>
public sealed class GMReset() : GMTool("重置")
{
    private const float Margin = 10;

    public override void WinFunc()
    {
        Gui.Space(Margin);
        if (Gui.Button("重置数据"))
        {
            Client.Ins.ClearData();
            CommonTip.Show("重置成功，请重新启动游戏");
        }

        Gui.Space(Margin);
        Gui.FlexibleSpace();
        CloseButton();
    }
}

namespace RUI;

/// <summary>A stack to try by hand, with a button for each way of moving through it.</summary>
public sealed class UIStackTest : UIStack, IGuiDrawer
{
    public required Template TopPanel;
    public required Template MainBoard;
    public required Template Black;
    public required Template Dialog;
    public required Template OtherBoard;

    public UIGroup? MainBoardGroup { get; private set; }

    public void OnGui()
    {
        if (Gui.Button("主界面"))
            MainBoardGroup = Cover([TopPanel, MainBoard], destroyBefore: false, "this is args", 12, 45.0, this);
        if (Gui.Button("叠加对话框并传参")) ActivePanelDialog.Show(123, "args", Owner);
        if (Gui.Button("覆盖新界面")) Cover([TopPanel, OtherBoard]);
        if (Gui.Button("回到上一层界面")) Back(destroy: true);
        if (Gui.Button("回到主界面")) BackTo(MainBoardGroup, destroy: true);
    }
}

namespace Sudoku.Game;

/// <summary>A tool of the developer console: a window that can be dragged, with a close button at its foot.</summary>
public abstract class GMTool(string title)
{
    public const string CloseCaption = "关闭";

    private const float Width = 350, Height = 580;

    public GUIWindow Window { get; } = new(title, Width, Height, dragable: true);

    public abstract void WinFunc();

    protected void CloseButton()
    {
        if (Gui.Button(CloseCaption)) ClientGUI.Ins.CloseWindow(this);
    }
}

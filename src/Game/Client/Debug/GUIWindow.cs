namespace Sudoku.Game;

/// <summary>A debug window, as <see cref="ClientGUI"/> shows it. Its measures are design units.</summary>
public sealed class GUIWindow(string title, float width, float height, bool dragable)
{
    public const int ClosedID = -1;

    public int WinID = ClosedID;
    public string WinTitle = title;
    public Rect WinRect = new(0, 0, width, height);
    public bool Dragable = dragable;

    /// <summary>Whether it is drawn as the modal window.</summary>
    public bool IsModel;

    /// <summary>Draws the content. A window without it cannot be shown.</summary>
    public Action? WinFunc;

    public Action? OnWinOpen;
    public Action? OnWinClose;

    /// <summary>Resizes the window about its centre.</summary>
    public void SetSize(float width, float height) => WinRect = Around(WinRect.Center, new Vector2(width, height));

    public void CenterOn(Vector2 center) => WinRect = Around(center, WinRect.Size);

    private static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);
}

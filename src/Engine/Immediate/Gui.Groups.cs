namespace Sudoku.Engine.Immediate;

public static partial class Gui
{
    /// <summary>Sets controls side by side until the scope is disposed.</summary>
    public static GuiScope Row(float? width = null, float? height = null) => new(Next<GuiRow>(width, height));

    /// <summary>Sets controls one under another until the scope is disposed.</summary>
    public static GuiScope Column(float? width = null, float? height = null) => new(Next<GuiColumn>(width, height));

    /// <summary>A column that scrolls.</summary>
    /// <param name="position">How far it is scrolled; the caller keeps it from one pass to the next.</param>
    public static GuiScope Scroll(ref Vector2 position, float? width = null, float? height = null)
    {
        var area = Next<GuiScrollArea>(width, height);
        position = area.Exchange(position);
        return new GuiScope(area);
    }

    /// <summary>
    /// A titled panel that <paramref name="content"/> fills. A window with a new id opens in front of the others.
    /// </summary>
    /// <returns>The rectangle, moved by any drag since the last pass.</returns>
    public static Rect Window(int id, Rect rect, Action<int> content, string title) =>
        Window(id, rect, content, title, isModal: false);

    /// <summary>A window in front of all others, which keeps the pointer from everything else.</summary>
    public static Rect ModalWindow(int id, Rect rect, Action<int> content, string title) =>
        Window(id, rect, content, title, isModal: true);

    /// <summary>Lets the window that is being filled be dragged by an area, measured from its top-left corner.</summary>
    public static void DragWindow(Rect area) =>
        GuiPass.Group.Object.GetInParents<GuiWindowHandle>()?.Area = area;

    private static Rect Window(int id, Rect rect, Action<int> content, string title, bool isModal)
    {
        var window = GuiPass.Desk.Window(id);
        rect = window.Show(rect, title, isModal);
        using (new GuiScope(window)) content(id);
        return rect;
    }
}

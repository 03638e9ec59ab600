/*
 * Draws a titled window that can be dragged, with its nodes laid out below the title. Show marks
 * it as shown, adds the drag gathered by the handle and returns the moved rectangle. Settle then
 * ends the pass: it clears the mark, lets the handle place its drag area and arranges the nodes.
 */
namespace Sudoku.Engine.Immediate;

internal sealed class GuiWindow : GuiGroup
{
    /// <summary>How far a modal window's shield reaches, in the window's units: over any screen.</summary>
    private const float ShieldReach = 100_000;

    private readonly Canvas _sorting;
    private readonly SceneObject _shield;
    private readonly Text _title;
    private readonly GuiWindowHandle _handle;

    public GuiWindow() : base("Window", axis: 1)
    {
        _sorting = Object.Add(new Canvas { SortingLayer = Gui.SortingLayer, SortingOrder = 1 });
        // Added before the panel and border, so it lies beneath them; the negative margin carries
        // it past the window's edges.
        _shield = Object.Child("Shield", Place.Fill(-ShieldReach)).Add(new Image { Color = Color.Clear }).Owner;
        Object.Child("Panel", Place.Fill()).Add(new Image { Color = GuiSkin.Panel, Radius = GuiSkin.WindowRadius });
        Object.Child("Border", Place.Fill()).Add(new Image { Color = GuiSkin.Border, Radius = GuiSkin.WindowRadius, Stroke = 1 });
        _title = Object.Child("Title", Place.Top(0, GuiSkin.TitleHeight, GuiSkin.Inset)).Add(GuiSkin.NewText(Alignment.Center));
        _title.Weight = FontWeight.SemiBold;
        _handle = Object.Add(new GuiWindowHandle(Object.Child("DragArea")));
    }

    /// <summary>Whether the window has been drawn in this pass.</summary>
    public bool IsShown { get; private set; }

    /// <returns>The rectangle after any drag.</returns>
    public Rect Show(Rect rect, string title, bool isModal)
    {
        (IsShown, _title.Value, _sorting.OverrideSorting, _shield.Active) = (true, title, isModal, isModal);
        // Taking the movement also resets it, so a caller that passes its old rectangle next time
        // loses the drag.
        rect = new Rect(rect.Min + _handle.TakeMovement(), rect.Size);
        Project(rect, Gui.Matrix);
        return rect;
    }

    public override void Settle()
    {
        base.Settle();
        IsShown = false;
        _handle.Settle();
        var farCorner = Object.Transform.Size - new Vector2(GuiSkin.Inset);
        ArrangeNodes(Rect.Between(new Vector2(GuiSkin.Inset, GuiSkin.TitleHeight), farCorner));
    }
}

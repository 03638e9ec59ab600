/*
 * Shows a picture at a given rectangle under Gui's current tint and matrix.
 */
namespace Sudoku.Engine.Immediate;

internal sealed class GuiTexture() : GuiNode("Texture")
{
    public void Show(Rect rect, Picture picture)
    {
        var box = Object.GetOrAdd<PictureBox>();
        (box.Picture, box.Color) = (picture, Gui.Tint);
        Project(rect, Gui.Matrix);
    }
}

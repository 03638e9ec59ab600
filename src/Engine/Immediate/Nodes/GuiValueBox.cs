/*
 * Puts a well box on a left-aligned label's object.
 */
namespace Sudoku.Engine.Immediate;

internal class GuiValueBox : GuiLabel
{
    public GuiValueBox() : base(Alignment.Left, ControlMargin) => Object.Add(GuiSkin.NewBox(GuiSkin.Well));
}

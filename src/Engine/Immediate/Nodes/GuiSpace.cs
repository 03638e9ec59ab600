/*
 * Adds no graphics and takes leftover room along each unfixed axis.
 */
namespace Sudoku.Engine.Immediate;

internal sealed class GuiSpace() : GuiNode("Space")
{
    public override bool Grows(int axis) => !IsFixed(axis);
}

/*
 * Leaves the cell unchanged unless a subclass overrides UpdateCell to fill it.
 */
namespace Sudoku.Framework.Ui.Widgets;

public class SimpleCellView : Component, ISimpleCellView
{
    public virtual void UpdateCell(SimpleViewHolder holder, object data) { }
}

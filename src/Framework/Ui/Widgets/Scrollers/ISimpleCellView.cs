namespace Sudoku.Framework.Ui.Widgets;

/// <summary>The component of a scroller's cell that fills the cell from an item.</summary>
public interface ISimpleCellView
{
    void UpdateCell(SimpleViewHolder holder, object data);
}

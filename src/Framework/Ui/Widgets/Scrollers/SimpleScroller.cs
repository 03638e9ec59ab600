using System.Collections;

namespace Sudoku.Framework.Ui.Widgets;

/// <summary>A grid of cells bound to a list.</summary>
public sealed class SimpleScroller : ListScroller
{
    /// <summary>Initialises the grid ahead of its waking. It happens once, however often it is asked for.</summary>
    public void InitManual() => InitOnce();

    public void SetDatas(IList datas) => Bind(datas);
}

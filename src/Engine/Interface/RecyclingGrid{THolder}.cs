namespace Sudoku.Engine.Interface;

/// <summary>The cells of a grid: one that leaves the view is hidden, and filled again for the next item that enters.</summary>
public abstract class RecyclingGrid<THolder> : RecyclingGrid where THolder : CellHolder
{
    private readonly List<THolder> _holders = [];

    /// <summary>The cell of an item, if the item is in view.</summary>
    public THolder? HolderOf(int index) => index < 0 ? null : Find(index);

    /// <summary>Fills a cell for the item that it has been given.</summary>
    public abstract void UpdateCellViewsHolder(THolder holder);

    protected abstract THolder Hold(SceneObject cell);

    private protected override void FreeCells() => _holders.ForEach(static holder => holder.ItemIndex = CellHolder.NoItem);

    private protected override void ShowItems(int first, int end, SceneObject content)
    {
        foreach (var holder in _holders)
            if (holder.ItemIndex < first || holder.ItemIndex >= end) holder.ItemIndex = CellHolder.NoItem;

        for (var index = first; index < end; index++)
        {
            var holder = Find(index) ?? Find(CellHolder.NoItem) ?? AddCell(content);
            Put(holder.Root.Transform, index);
            if (holder.ItemIndex == index) continue;
            (holder.ItemIndex, holder.Root.Active) = (index, true);
            UpdateCellViewsHolder(holder);
        }

        foreach (var holder in _holders) holder.Root.Active = holder.ItemIndex != CellHolder.NoItem;
    }

    private THolder? Find(int itemIndex)
    {
        foreach (var holder in _holders)
            if (holder.ItemIndex == itemIndex) return holder;
        return null;
    }

    private THolder AddCell(SceneObject content)
    {
        _holders.Add(Hold(Cell.Instantiate(content)));
        return _holders[^1];
    }
}

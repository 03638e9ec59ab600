using System.Collections;

namespace Sudoku.Framework.Ui.Widgets;

/// <summary>A recycling grid whose cells fill themselves from a list, each through its <see cref="ISimpleCellView"/>.</summary>
public abstract class ListScroller : RecyclingGrid<SimpleViewHolder>
{
    /// <summary>Takes the cell size from the prototype's size and scale, instead of from its layout element.</summary>
    public bool __AUTO_ITEM_SIZE = true;

    public IList Data { get; private set; } = Array.Empty<object>();

    /// <summary>Empties the bound list and shows no items.</summary>
    public void ClearActive()
    {
        if (Data.IsFixedSize) Data = Array.Empty<object>();
        else Data.Clear();
        ResetItems(0);
    }

    public override void UpdateCellViewsHolder(SimpleViewHolder holder) =>
        holder.Root.Require<ISimpleCellView>()
            .UpdateCell(holder, Data[holder.ItemIndex] ?? throw new InvalidOperationException($"{this} has an empty item."));

    protected override SimpleViewHolder Hold(SceneObject cell) => new(cell);

    protected override void OnWake()
    {
        InitOnce();
        base.OnWake();
    }

    /// <summary>Gives the prototype the size that the cells will have.</summary>
    private protected virtual void SizePrototype() { }

    private protected void Bind(IList datas)
    {
        InitOnce();
        Data = datas;
        ResetItems(datas.Count);
    }

    private protected void InitOnce()
    {
        if (IsInitialized) return;
        SizePrototype();
        Prototype.Active = false;
        var element = Prototype.GetOrAdd<LayoutElement>();
        if (__AUTO_ITEM_SIZE) element.PreferredSize = Prototype.Transform.Size * Prototype.Transform.LocalScale.AsVector2();
        Viewport ??= Owner.Child("ViewPort", Place.Fill()).Transform;
        Content ??= Viewport.Owner.Child("Content").Transform;
        Initialize();
    }
}

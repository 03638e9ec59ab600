namespace Sudoku.Game;

/// <summary>An item and an amount of it.</summary>
public class ItemInfo(ItemData? data, int amount)
{
    /// <summary>The item, in the amount that a new player has.</summary>
    public ItemInfo(int itemID) : this(itemID, Client.Ins.Item[itemID]?.InitAmount ?? 0) { }

    public ItemInfo(int itemID, int amount) : this(Client.Ins.Item[itemID], amount) { }

    public ItemInfo(ItemInfo other) : this(other.Data, other.Amount) { }

    /// <summary>The item's definition; null when its id is not in the table.</summary>
    public ItemData? Data { get; } = data;

    public int Amount { get; protected set; } = amount;
}

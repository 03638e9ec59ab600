namespace Sudoku.Game;

/// <summary>The definition of an item: a row of the table "Item".</summary>
public class ItemData
{
    public ItemData(JsonLiteDB.TableReader reader)
    {
        ID = reader.Required("ID").AsInt();
        ItemType = reader.Required("ItemType").AsEnum<ItemType>();
        InitAmount = reader.Required("InitAmount").AsInt();
        MaxAmount = reader.Required("MaxAmount").AsInt();
        Name = reader.Required("Name").AsString();
        ItemParam = reader["ItemParam"]?.OptFloat() ?? 0;
        AtlasName = reader["AtlasName"]?.OptString(null);
        SpriteName = reader["SpriteName"]?.OptString(null);
        UnlockLevel = reader.Required("UnlockLevel").AsInt();
        Icon = new(AtlasName, SpriteName);
    }

    public int ID { get; }

    public SpriteData Icon { get; }

    public ItemType ItemType { get; }

    /// <summary>How many a new player has.</summary>
    public int InitAmount { get; }

    /// <summary>The most that the bag holds; no limit when 0 or less.</summary>
    public int MaxAmount { get; }

    public string Name { get; }

    public float ItemParam { get; }

    public string? AtlasName { get; }

    public string? SpriteName { get; }

    public int UnlockLevel { get; }

    /// <summary>This item's entry in the bag, if it has one.</summary>
    public BagItemInfo? MyInfo => Client.Ins.Bag[ID];

    public int NowAmount => MyInfo?.Amount ?? 0;

    /// <inheritdoc cref="BagItemInfo.ChangeAmount"/>
    public bool ChangeAmount(int delta) => Client.Ins.Bag.AcquireItemInfo(ID)?.ChangeAmount(delta) ?? false;

    /// <summary>Adds an amount to the bag. Only a gain makes an entry where there is none.</summary>
    public virtual void Sync(int amount)
    {
        if (MyInfo is not null || amount > 0) ChangeAmount(amount);
    }

    /// <summary>Called when a screen presents this item as a reward.</summary>
    public virtual void OnUIGet(RewardItemInfo info) { }

    /// <summary>Uses the item from the bag, and says whether that worked. A plain item has no use of its own.</summary>
    public virtual void OnUse(int amount, object[]? args, Action<bool>? onDone) => onDone?.Invoke(false);
}

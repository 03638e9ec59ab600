using System.Collections;
using System.Globalization;

namespace Sudoku.Game;

/// <summary>How many of each item the player has.</summary>
public sealed class BagModule : BaseModule, IEnumerable<BagItemInfo>
{
    private readonly OrderedDictionary<int, BagItemInfo> itemList = [];

    /// <summary>The saved entries of items that the table lacks, written back as they were read: no table takes them away.</summary>
    private readonly OrderedDictionary<string, JToken> kept = [];

    public BagItemInfo? this[int itemID] => itemList.GetValueOrDefault(itemID);

    public void Init(JsonLiteDB db, JObject json, Action? cb)
    {
        foreach (var (id, entry) in json[ToJsonKey()].OptObject().Members)
            SaveDamage.Contain($"ModBag.{id}", () => Load(id, entry));
        foreach (var item in Client.Ins.Item) AcquireItemInfo(item.ID);
        cb?.Invoke();
    }

    public string ToJsonKey() => "ModBag";

    public JObject ToJsonValue()
    {
        // An entry that has run out is written too, or the next start would fill it up again.
        var json = new JObject();
        foreach (var (id, entry) in itemList)
        {
            if (entry is { Amount: > 0 } or { Data.InitAmount: > 0 }) json[id] = entry.ToJson();
        }

        foreach (var (id, entry) in kept) json[id] = entry.Copy();

        return json;
    }

    /// <summary>The item's entry, made with a new player's amount if need be; null when there is no such item.</summary>
    public BagItemInfo? AcquireItemInfo(int itemID)
    {
        if (this[itemID] is { } entry) return entry;
        if (Client.Ins.Item[itemID] is not null) return itemList[itemID] = new BagItemInfo(itemID);
        Log.Error($"Item {itemID} not exist !");
        return null;
    }

    /// <summary>The entry of the first item of that kind.</summary>
    public BagItemInfo? AcquireItemInfo(ItemType itemType) =>
        Client.Ins.Item.FindItemByType(itemType) is { } item ? AcquireItemInfo(item.ID) : null;

    public int AmountOf(ItemType itemType) => AcquireItemInfo(itemType)?.Amount ?? 0;

    public void AddItem(ItemType itemType, int amount) => AcquireItemInfo(itemType)?.ChangeAmount(amount, isPlayAni: true);

    public void AddItem(int itemID, int amount) => AcquireItemInfo(itemID)?.ChangeAmount(amount);

    public List<BagItemInfo> GetItems(ItemType itemType) => [.. this.Where(entry => entry.Data?.ItemType == itemType)];

    public void ApplyItemAmount(List<RewardItemInfo>? itemList) => itemList?.ForEach(reward => reward.Data?.Sync(reward.Amount));

    public void RemoveItem(int itemID) => itemList.Remove(itemID);

    public IEnumerator<BagItemInfo> GetEnumerator() => itemList.Values.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private void Load(string id, JToken saved)
    {
        var itemID = int.Parse(id, CultureInfo.InvariantCulture);
        if (Client.Ins.Item[itemID] is null)
        {
            Log.Warning($"Can not find item with ID: {itemID}; its entry is kept as it is");
            kept[id] = saved;
            return;
        }

        var amount = saved["Amount"].AsWholeInt();
        if (amount < 0) throw new JsonException("The amount is negative");
        if (this[itemID] is { } entry) entry.SetAmount(amount);
        else itemList[itemID] = new BagItemInfo(itemID, amount);
    }
}

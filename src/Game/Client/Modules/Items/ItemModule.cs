/*
 * Loads the rows of the table "Item" through Init and then serves them by id, by type or in table
 * order. Init sends each row through CreateItemData, which prefers a maker from Specialisations,
 * so a maker has to be registered before Init runs to have any effect.
 */
using System.Collections;

namespace Sudoku.Game;

/// <summary>The item definitions, in the order of their table.</summary>
public sealed class ItemModule : BaseModule, IEnumerable<ItemData>
{
    private const int PropCost = 90;

    private readonly OrderedDictionary<int, ItemData> itemList = [];

    /// <summary>Makers of specialised definitions, by the name of their kind. Other kinds get a plain one.</summary>
    public Dictionary<string, Func<JsonLiteDB.TableReader, ItemData>> Specialisations { get; } = [];

    public ItemData? this[int itemID] => itemList.GetValueOrDefault(itemID);

    public void Init(JsonLiteDB db, JObject json, Action? cb)
    {
        // Add throws on an id that is already held, so a repeated id stops the loading here and cb
        // is not called.
        foreach (var item in db.ReadRows("Item", row => CreateItemData(row.Required("ItemType").AsEnum<ItemType>(), row)))
            itemList.Add(item.ID, item);
        cb?.Invoke();
    }

    public string ToJsonKey() => "";

    /// <summary>
    /// Takes the first match in table order, or null when no row has the type.
    /// </summary>
    public ItemData? FindItemByType(ItemType itemType) => this.FirstOrDefault(item => item.ItemType == itemType);

    public List<ItemData> GetItems(ItemType itemType) => [.. this.Where(item => item.ItemType == itemType)];

    public int GetBuyPropCost(ItemType itemType) => PropCost;

    public IEnumerator<ItemData> GetEnumerator() => itemList.Values.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private ItemData CreateItemData(ItemType itemType, JsonLiteDB.TableReader reader) =>
        Specialisations.TryGetValue(itemType.ToString(), out var make) ? make(reader) : new ItemData(reader);
}

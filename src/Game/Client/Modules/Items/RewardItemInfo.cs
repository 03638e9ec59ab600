namespace Sudoku.Game;

/// <summary>One entry of a reward.</summary>
public sealed class RewardItemInfo : ItemInfo
{
    public RewardItemInfo(int itemID, int amount) : base(itemID, amount) { }

    public RewardItemInfo(ItemData data, int amount) : base(data, amount) { }

    public RewardItemInfo(ItemInfo other) : base(other) { }

    /// <summary>The item that the reward stands for; null when it is the item itself.</summary>
    public ItemInfo? OriginItem { get; set; }

    /// <summary>How many of the item the bag holds.</summary>
    public int NowAmount => Data is null ? 0 : Client.Ins.Bag.AcquireItemInfo(Data.ID)?.Amount ?? 0;

    /// <summary>The rewards as pairs of item id and amount, such as <c>[[2,1],[1,2]]</c>.</summary>
    public static JArray EncodeListParam(List<RewardItemInfo> itemsList) =>
        JArray.From(itemsList, reward => new JArray { reward.Data?.ID, reward.Amount });

    public void OnUIGet() => (OriginItem ?? this).Data?.OnUIGet(this);
}

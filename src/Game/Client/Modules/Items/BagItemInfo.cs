namespace Sudoku.Game;

/// <summary>One entry of the bag. Every new amount is saved at once.</summary>
public sealed class BagItemInfo : ItemInfo, IToJson
{
    public BagItemInfo(int itemID) : base(itemID) { }

    public BagItemInfo(int itemID, int amount) : base(itemID, amount) { }

    /// <summary>Stores the amount, cut to what the bag can hold.</summary>
    public void SetAmount(int amount, bool isPlayAni = false)
    {
        var old = Amount;
        Amount = Math.Clamp(amount, 0, Data is { MaxAmount: > 0 and var max } ? max : int.MaxValue);
        if (Amount != old) Client.SaveProgress();
    }

    /// <summary>Adds to the amount or takes from it; false when there is nothing to change, or too little to take.</summary>
    public bool ChangeAmount(int delta, bool isPlayAni = false)
    {
        if (delta == 0 || Amount + delta < 0) return false;
        SetAmount(Amount + delta);
        return true;
    }

    /// <summary>Lets the definition use so many of the item, if the bag has them.</summary>
    public void Use(int amount, object[]? args, Action<bool>? onDone)
    {
        if (Data is not null && Amount >= amount) Data.OnUse(amount, args, onDone);
        else onDone?.Invoke(false);
    }

    public JObject ToJson() => new() { ["Amount"] = Amount };
}

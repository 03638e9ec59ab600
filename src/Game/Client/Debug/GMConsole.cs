namespace Sudoku.Game;

/// <summary>What the developer console can do to the game.</summary>
public static class GMConsole
{
    /// <summary>Adds to the bag or takes from it. <paramref name="onDone"/> runs unless the bag refuses.</summary>
    public static void AddItem(ItemType itemType, int amount, Action? onDone = null)
    {
        if (Client.Ins.Bag.AcquireItemInfo(itemType)?.ChangeAmount(amount, isPlayAni: false) == true) onDone?.Invoke();
    }

    /// <summary>Deletes every cache file and starts the game anew.</summary>
    /// <param name="onDone">Never called.</param>
    public static void ResetAll(Action? onDone = null)
    {
        Client.Current?.WaitForDisk();
        CacheFile.Clear();
        if (Client.IsInited) Client.RestartGame();
    }
}

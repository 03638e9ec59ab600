namespace Sudoku.Game;

/// <summary>Stamina: a refilling value that announces its losses and its animated gains.</summary>
public sealed class Strength : AutoRestoreValue
{
    public Strength(bool canOverflow, int maxValue, int restoreTime) : base(canOverflow, maxValue, restoreTime) =>
        OnChange += Announce;

    private static void Announce(int old, int now, bool isPlayAni)
    {
        if (now < old) GameModule.EventOnRefreshStamina.Trigger();
        else if (isPlayAni) GameModule.EventOnRefreshStamina.Trigger(true, old, true);
    }
}

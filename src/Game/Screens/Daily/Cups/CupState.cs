namespace Sudoku.Game;

/// <summary>One cup on the shelves of the cup home.</summary>
public sealed class CupState : Component
{
    public const string Tag = "Cup";

    /// <summary>The cup's key in <see cref="GameModule.GetCupResultDic"/>.</summary>
    public required int index;
    public required int Year;
    public required int Month;
    public required Image Image;

    private bool lockState;

    /// <summary>True when the cup has been won.</summary>
    public bool LockState
    {
        get => lockState;
        set
        {
            if (lockState == value) return;
            lockState = value;
            Image.Sprite = CupArt.Of(Month, won: value);
        }
    }
}

namespace Sudoku.Engine.Interface;

/// <summary>Fades or mutes everything on and under its object.</summary>
public sealed class CanvasGroup : Widget
{
    public float Alpha { get; set => Set(ref field, Math.Clamp(value, 0, 1)); } = 1;

    /// <summary>When off, the subtree still stops the pointer but gets no events.</summary>
    public bool Interactable { get; set => Set(ref field, value); } = true;

    /// <summary>When off, the pointer passes through the subtree.</summary>
    public bool BlocksPointer { get; set => Set(ref field, value); } = true;
}

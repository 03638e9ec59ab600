namespace Sudoku.Game;

/// <summary>Shows an outline for as long as a field has the keyboard.</summary>
public sealed class FocusRing(TextInput input, Image ring) : Component
{
    protected override void OnFrame() => ring.Enabled = input.IsFocused;
}

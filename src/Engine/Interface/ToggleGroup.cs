namespace Sudoku.Engine.Interface;

/// <summary>Toggles of which at most one is on.</summary>
public sealed class ToggleGroup
{
    private Toggle? _chosen;

    internal void Notice(Toggle toggle)
    {
        if (!toggle.IsOn || toggle == _chosen) return;
        var previous = _chosen;
        _chosen = toggle;
        previous?.IsOn = false;
    }
}

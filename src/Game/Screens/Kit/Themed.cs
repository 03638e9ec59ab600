namespace Sudoku.Game;

/// <summary>Restyles its object whenever the theme has changed, and leaves it alone in between.</summary>
public sealed class Themed(Action<Palette> restyle) : Component
{
    private Palette? _applied;

    /// <summary>The tone that the object's graphic is kept in, when that is all the restyling does.</summary>
    public Tone? Tone { get; init; }

    public void Refresh()
    {
        if (_applied != Palette.Current) restyle(_applied = Palette.Current);
    }

    protected override void OnEnable() => Refresh();

    protected override void OnFrame() => Refresh();
}

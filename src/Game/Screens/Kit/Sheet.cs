namespace Sudoku.Game;

/// <summary>A card across the bottom of the screen, as high as its content.</summary>
public sealed class Sheet
{
    /// <param name="wide">For a sheet whose screen reaches across the whole game area, to place <see cref="Slide"/> itself.</param>
    public Sheet(string name, Tone backdrop = Tone.Scrim, float spacing = 24, bool wide = false)
    {
        Root = Kit.Screen(name, backdrop, wide);

        // A full-screen holder rests at local (0, 0), so a screen can slide the sheet in by moving it there.
        Slide = Root.Child("Content", Place.Fill()).Transform;

        // The lower corners lie below the screen's edge.
        Card = Slide.Owner.Card("Card", Place.Bottom(-Kit.CardRadius, 0).PivotedAt(Alignment.Bottom));
        Card.Hittable = true;
        Content = Card.Owner.AsColumn(spacing, new Padding(60, 56, 60, 60 + Kit.CardRadius));
    }

    public SceneObject Root { get; }

    public Transform Slide { get; }

    public Image Card { get; }

    /// <summary>The card's column: add the sheet's pieces to it, top first.</summary>
    public SceneObject Content { get; }
}

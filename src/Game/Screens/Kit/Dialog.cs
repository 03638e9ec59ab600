namespace Sudoku.Game;

/// <summary>A card in the middle of the screen, as high as its content, that scales and fades in.</summary>
public sealed class Dialog
{
    public const float Width = 880;

    /// <param name="ownScrim">For a dialog that is not opened together with a backdrop layout.</param>
    public Dialog(string name, bool ownScrim = false)
    {
        Root = Kit.Screen(name, ownScrim ? Tone.Scrim : Tone.Clear);
        Card = Root.Card("Card", Place.Center(Width, 0));
        Content = Card.Owner.AsColumn(spacing: 28, new Padding(60, 64, 60, 52));
        Fader = Root.Add<CanvasGroup>();
        Root.Add(new Entrance(Fader, Card.Transform));
    }

    public SceneObject Root { get; }

    /// <summary>Fades the whole dialog.</summary>
    public CanvasGroup Fader { get; }

    public Image Card { get; }

    /// <summary>The card's column: add the dialog's pieces to it, top first.</summary>
    public SceneObject Content { get; }

    /// <summary>Adds the title, which keeps clear of a close button.</summary>
    public Text Title(string? key, string name = "Title") =>
        Content.Child("Heading", Kit.Band(0)).AsColumn(padding: new Padding(sides: 50, ends: 0)).Paragraph(name, TextStyle.DialogTitle, key);

    public Text Paragraph(string? key, string name = "Body") => Content.Paragraph(name, TextStyle.Body, key);

    /// <summary>Adds an empty band to place things in by hand.</summary>
    public SceneObject Band(string name, float height) => Content.Child(name, Kit.Band(height));

    /// <summary>Adds a little more air than the column leaves by itself.</summary>
    public void Gap() => Band("Gap", 0);
}

namespace Sudoku.Game;

/// <summary>A full screen with a back arrow, a title, and a body under them.</summary>
public sealed class Page
{
    public const float HeaderHeight = 200;

    /// <summary>Where the header's icons and title end, counted from the top.</summary>
    public const float HeaderContentBottom = CornerTop + Kit.IconTarget;

    private const float CornerTop = 46;

    public Page(string name, string? titleKey, string backName = "btnReturn")
    {
        Root = Kit.Screen(name, Tone.Page);
        Body = Root.Child("Body", Place.Fill(0, HeaderHeight, 0, 0));
        Header = Root.Box("Header", Place.Top(0, HeaderHeight), Tone.Page);
        Title = Header.Owner.Label("Title", Place.Top(50, 120, margin: 160), TextStyle.Title, titleKey);
        Back = Header.Owner.IconButton(backName, LeftCorner, Icons.Back).AnsweringEscape();
    }

    /// <summary>Where the icon button in a page's top-left corner goes.</summary>
    public static Place LeftCorner => Place.At(20, CornerTop, Kit.IconTarget, Kit.IconTarget);

    public SceneObject Root { get; }

    public Image Background => Root.Require<Image>();

    public Image Header { get; }

    public Text Title { get; }

    public Button Back { get; }

    public SceneObject Body { get; }

    /// <summary>Where the icon buttons in a page's top-right corner go, counted from the edge.</summary>
    public static Place RightCorner(int index = 0) => Place.TopRight(20 + index * Kit.IconTarget, CornerTop, Kit.IconTarget, Kit.IconTarget);
}

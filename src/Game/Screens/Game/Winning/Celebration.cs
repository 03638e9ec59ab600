namespace Sudoku.Game;

/// <summary>
/// What the win boards have in common: turning rays and confetti behind an emblem, a title on a ribbon, a card of results and
/// the buttons. Everything comes to rest within three seconds.
/// </summary>
public sealed class Celebration
{
    private const float ButtonWidth = 840;
    private const float ColumnWidth = 960;

    /// <summary>How far the column sits above the middle, to leave room for the buttons at the bottom.</summary>
    private const float ColumnRise = 110;
    private const float StarSeconds = 0.22f;
    private const float TitleDelay = 0.25f;

    /// <summary>Between the card and a button that follows it in the column, as on the boards whose buttons sit at the bottom.</summary>
    private const float GapOverButton = 60;

    private readonly SceneObject _column;
    private readonly SceneObject _notes;

    public Celebration(string name, string titleKey)
    {
        Root = Kit.Screen(name, Tone.Own).OnFilledGround();
        Background = Root.Require<Image>().Showing(CelebrationArt.Backgrounds);
        Background.Stretch = true;

        var column = _column = Root.Child("Results", Place.Center(ColumnWidth, 0, down: -ColumnRise)).AsColumn(spacing: 16);
        Emblem = column.Child("Emblem", Kit.Band(300));
        Light = Emblem.Icon("ImgLight", Place.Center(3600, 3600), null, Tone.Own).Showing(CelebrationArt.Lights);
        Light.Owner.Add<Settling>();
        Emblem.Child("Confetti", Place.Center(0, 0)).Add<Confetti>();

        var heading = column.Child("Heading", Kit.Band(190));
        Banner = heading.Icon("ImgBanner", Place.Center(920, 190), null, Tone.Own).Showing(CelebrationArt.Ribbons);
        var style = TextStyle.Display with { Size = 76, Tone = Tone.OnFill };
        heading.Label("Title", Place.TopCenter(10, 660, 130), style, titleKey).Owner.Add(new PopIn(TitleDelay));

        _notes = column.Child("Notes", Kit.Band(0)).AsColumn(padding: new Padding(40, 0, 40, 24));
        Card = column.Card("Card", Kit.Band(0)).Owner.AsColumn(padding: new Padding(sides: 50, ends: 30));
        Card.Add(new Entrance(Card.Add<CanvasGroup>(), Card.Transform));
    }

    public SceneObject Root { get; }

    public Image Background { get; }

    /// <summary>The rays.</summary>
    public Image Light { get; }

    /// <summary>The band at the centre of the rays, for the stars or a picture.</summary>
    public SceneObject Emblem { get; }

    public Image Banner { get; }

    /// <summary>The card's column.</summary>
    public SceneObject Card { get; }

    /// <summary>Adds star 1, 2 or 3: its empty socket, and the gold star that pops in after those before it.</summary>
    public (Image Socket, Image Gold) Star(int number)
    {
        var place = number == 2 ? Place.Center(270, 270, down: -10) : Place.Center(200, 200, (number - 2) * 240, down: 50);
        var holder = Emblem.Child($"Star{number}", place);
        holder.Transform.LocalEulerAngles = new Vector3(0, 0, (2 - number) * 12);
        var socket = holder.Icon("No", Place.Fill(), null, Tone.Own).Showing(CelebrationArt.EmptyStars);
        var gold = holder.Icon("Yes", Place.Fill(), CelebrationArt.GoldStar, Tone.Own);
        gold.Owner.Add(new PopIn(number * StarSeconds));
        return (socket, gold);
    }

    /// <summary>Adds a line of praise between the ribbon and the card.</summary>
    public Text Note(string name, string? key = null) =>
        _notes.Paragraph(name, TextStyle.Item with { Size = 40, Tone = Tone.OnFill }, key);

    /// <summary>Adds a result to the card; gives the text of its value.</summary>
    public Text Row(string name, Sprite icon, string captionKey)
    {
        var row = Card.Child(name + "Row", Kit.Band(116));
        row.Icon("Icon", Place.Left(0, 56, 56), icon, Tone.Muted);
        row.Label("Caption", Place.Fill(86, 0, 270, 0), TextStyle.Body.Left, captionKey);
        return row.Label(name, Place.Right(0, 260, 100), TextStyle.Heading.Right);
    }

    /// <summary>Adds the three usual results, under the given names.</summary>
    public (Text Level, Text Time, Text WeekBest) Results(string level, string time, string weekBest) =>
        (Row(level, Icons.Grid, "WIN_DIFFICULTY"), Row(time, Icons.Clock, "WIN_TIME"), Row(weekBest, Icons.Cup, "WIN_WEEK_BEST"));

    public Button PrimaryButton(string name, string key) =>
        Primary(Root, name, key, Place.BottomCenter(200, ButtonWidth, Kit.ButtonHeight));

    /// <summary>For a board with one button: it follows the card, and the whole stack is centred.</summary>
    public Button PrimaryButtonUnderCard(string name, string key)
    {
        _column.Transform.MoveTo(Place.Center(ColumnWidth, 0));
        var band = _column.Child(name + "Band", Kit.Band(GapOverButton + Kit.ButtonHeight));
        return Primary(band, name, key, Place.BottomCenter(0, ButtonWidth, Kit.ButtonHeight));
    }

    public Button QuietButton(string name, string key) =>
        Root.PillButton(name, key, Tone.Clear, Tone.OnFill, Place.BottomCenter(60, ButtonWidth, 120));

    private static Button Primary(SceneObject parent, string name, string key, Place place)
    {
        var button = parent.PillButton(name, key, Tone.Own, Tone.Own, place).Main();
        var caption = button.Caption;
        button.Owner.Add(new Themed(palette => (button.Image.Color, caption.Color) =
            palette == Palette.Night ? (palette.AccentFill, palette.OnFill) : (palette.Card, palette.Ink)));
        return button;
    }
}

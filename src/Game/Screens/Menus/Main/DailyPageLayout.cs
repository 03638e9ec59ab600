namespace Sudoku.Game;

/// <summary>The month's cup on a coloured header, the calendar's card, and the button that plays the chosen day.</summary>
internal sealed class DailyPageLayout
{
    public DailyPageLayout(SceneObject page)
    {
        Root = page;
        Background = page.Panel("ImgDailyBG", Place.Fill());
        Header = page.Panel("ImgCupBg", Place.Top(0, MenuArt.HeaderHeight));
        page.Label("Title", Place.Top(50, 120, margin: 160), TextStyle.Title.In(Tone.OnFill), "MENU_DAILY_TITLE");
        CupEntrance = page.IconButton("btnDailyCupEntrance", Page.RightCorner(), Icons.Cup, Tone.OnFill);
        Card = page.Card("ImgDateBg", Place.Top(560, 948, Kit.Margin), Tone.Own);
        Heading = Card.Owner.Card("ImgCupBgFrame", Place.Top(0, 160), Tone.Own);
        Start = page.PillButton("btnDailyStart", "MENU_DAILY_PLAY", Tone.Own, Tone.OnFill,
            Place.Top(1558, Kit.ButtonHeight, margin: 120)).Main();
    }

    public SceneObject Root { get; }
    public Image Background { get; }
    public Image Header { get; }
    public Button CupEntrance { get; }
    public Image Card { get; }

    /// <summary>The top of the card, for the month's name and the arrows.</summary>
    public Image Heading { get; }

    public Button Start { get; }
}

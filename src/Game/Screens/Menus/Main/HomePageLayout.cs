/*
 * Builds the home page's graphics in its constructor and exposes those that the menu has to fill,
 * switch or listen to. It wires no clicks and chooses no state: the daily texts start hidden, and
 * both the lone new-game button and the pair for a saved game are built. Whoever uses the layout
 * has to pick among them.
 */
namespace Sudoku.Game;

/// <summary>The logo, the card for today's puzzle and the play buttons.</summary>
internal sealed class HomePageLayout
{
    /// <summary>
    /// Shared by the three play buttons, so that they come out equally wide.
    /// </summary>
    private const float ButtonMargin = 120;

    public HomePageLayout(SceneObject page)
    {
        Root = page;
        Background = page.Panel("ImgBg", Place.Fill());
        CupEntrance = page.IconButton("btnHomePageCupEntrance", Page.LeftCorner, Icons.Cup);
        Options = page.IconButton("setBtn", Page.RightCorner(), Icons.Settings);
        // Made without a sprite; Showing sets it at once and again after a change of theme, so
        // Art.Logos needs one logo for each theme, in theme order.
        page.Icon("Logo", Place.TopCenter(250, 336, 336), null, Tone.Own).Showing(Art.Logos);
        page.Label("Title", Place.Top(620, 160, Kit.Margin), TextStyle.Display with { Size = 104 }, "MENU_TITLE");

        DailyArea = page.Button("BtnDailyArea", Place.Top(860, 280, margin: 60), Tone.Own, Kit.CardRadius);
        var card = DailyArea.Owner;
        var date = card.Box("Date", Place.Left(44, 192, 192), Tone.AccentSoft, radius: 32).Owner;
        Month = date.Label("monthText", Place.Top(24, 50, margin: 10), new(34, FontWeight.SemiBold, Tone.Accent));
        Day = date.Label("dayText", Place.Top(64, 120), TextStyle.Display.In(Tone.Accent) with { Size = 84 });
        card.Label("Title", Words(y: 66, height: 72), TextStyle.Heading.Left with { Size = 50 }, "MENU_DAILY_TITLE");
        // The order is new, started, won, and the won text has to stay last, because the check
        // disc is hung on the last one. That text begins at (276, 146), so the disc's offset of
        // (-88, 42) puts it at (188, 188), over the date square's right edge at 236.
        DailyStates = [State("MENU_DAILY_NEW"), State("MENU_DAILY_STARTED"), State("MENU_DAILY_WON", Tone.Good)];
        Gift = card.Icon("giftImg", Place.Right(56, 88, 88), Icons.Gift, Tone.Gold);

        // Under the last text, so that it shows with it, but on the corner of the date.
        DailyStates[^1].Owner.IconDisc("Done", Place.At(-88, 42, 68, 68), Icons.Check, Tone.Gold, Tone.OnLight);

        // Only one of the two filled buttons shows at a time.
        NewGame = PlayButton("BtnPlayOrigin", "MENU_NEW_GAME", y: 1400).Main();
        AnotherGame = PlayButton("BtnHaveContinuePlay", "MENU_NEW_GAME", y: 1486);
        // With AnotherGame at 1486 this makes a pair centred on 1398, close to the 1400 where
        // NewGame stands alone, so either arrangement fills the same part of the page.
        Continue = PlayButton("ContinueBtn", "MENU_CONTINUE", y: 1310).Main();
        // Moves the caption up to the band from 18 to 84, which leaves room for the saved game's
        // line from 78 to 124.
        Continue.Caption.Transform.MoveTo(Place.Top(18, 66, Kit.Margin));
        var saved = Continue.Owner.Child("SavedGame", Place.Top(78, 46)).AsRow(spacing: 12);
        Difficulty = saved.Label("difficultyText", Kit.Band(46), TextStyle.Caption.In(Tone.Own)).Snug(maxWidth: 400);
        saved.Box("Dot", Place.Center(6, 6), Tone.OnFill, Image.Round);
        Time = saved.Label("timeText", Kit.Band(46), TextStyle.Caption.In(Tone.Own)).Snug(maxWidth: 300);

        // Gives the card's texts one left edge, 40 units past the date square, which ends at 44 +
        // 192 = 236.
        static Place Words(float y, float height) => Place.At(276, y, 520, height);

        // The states lie on the same spot, so only one should be shown at a time.
        Text State(string key, Tone tone = Tone.Muted) =>
            card.Label("State", Words(y: 146, height: 60), TextStyle.Body.Left.In(tone) with { Size = 38 }, key).Hidden();

        Button PlayButton(string name, string key, float y) =>
            page.PillButton(name, key, Tone.Own, Tone.Own, Place.Top(y, Kit.ButtonHeight, ButtonMargin));
    }

    public SceneObject Root { get; }
    public Image Background { get; }
    public Button CupEntrance { get; }
    public Button Options { get; }

    public Button DailyArea { get; }
    public Text Month { get; }
    public Text Day { get; }
    public List<Text> DailyStates { get; }
    public Image Gift { get; }

    public Button NewGame { get; }
    public Button AnotherGame { get; }
    public Button Continue { get; }
    public Text Difficulty { get; }
    public Text Time { get; }
}

/*
 * Lays out the self page and attaches the SelfBoard that fills it. The constructor places the
 * header, then a column of cards: the profile, a row of two tiles and the play time. It wires the
 * buttons to the board itself, while the properties hand the images to MainBoardLayout, whose
 * MainBoard colours them by theme. Tile builds one button of the row and leaves its picture to the
 * caller.
 */
namespace Sudoku.Game;

/// <summary>A profile card under a coloured header, and a tile each for the wins and the achievements.</summary>
internal sealed class SelfPageLayout
{
    private const float Spacing = 32;

    public SelfPageLayout(SceneObject page)
    {
        Root = page;
        Header = page.Panel("ImgPersonBg", Place.Top(0, MenuArt.HeaderHeight));
        page.Label("Title", Place.Top(50, 120, margin: 160), TextStyle.Title.In(Tone.OnFill), "SELF_TITLE");
        // The column starts at 440 and the header is 640 high, so the cards overlap its lower 200.
        var cards = page.Child("Cards", Place.Fill(Kit.Margin, 440, Kit.Margin, 48));
        cards.Add(new VerticalLayout { Spacing = Spacing, StretchChildren = true });

        var profile = cards.Card("Profile", Kit.Band(540)).Owner;
        // An offset of -170 is half the rim's 340, which centres it on the card's top edge. The
        // disc inside is inset by 16, leaving a ring of that width.
        var rim = profile.Box("Rim", Place.TopCenter(-170, 340, 340), Tone.Card, Image.Round).Owner;
        AvatarDisc = rim.Box("ImgRound", Place.Fill(16), Tone.Own, Image.Round);
        Avatar = AvatarDisc.Owner.Icon("ImgAvatar", Place.Fill(), MenuArt.Owl, Tone.Own);
        profile.Icon("Star", Place.At(110, 330, 64, 64), Art.Star, Tone.Gold);

        // Takes the height that the profile and hours cards leave over.
        var tiles = cards.Child("Tiles").Add(new LayoutElement { Flexible = 1 }).Owner;
        tiles.Add(new HorizontalLayout { Spacing = Spacing, StretchChildren = true });
        Wins = new Tile(tiles, "ImgClassicBg", "textClassic", "SELF_WINS", "STATISTICS_TITLE");
        // The charts vary with the palette, so the whole array is given; the medal below is a
        // single sprite.
        Wins.Picture.Showing(MenuArt.Charts);
        Achievements = new Tile(tiles, "ImgAchievementBg", "textAchievement", "SELF_ACHIEVEMENTS", "ACHIEVEMENTS_TITLE");
        Achievements.Picture.Sprite = MenuArt.Medal;
        // Lines up with the medal under it because both sprites have a 120 by 120 canvas;
        // MainBoard dims this layer only.
        MedalStar = Achievements.Picture.Owner.Icon("ImgMedal", Place.Fill(), MenuArt.MedalStar, Tone.Own);

        // Only the Chinese editions show the time of the latest game.
        var hours = cards.Card("Hours", Kit.Band(128)).Owner;
        // The card is made inactive, not left out: SelfBoard requires its texts and button in
        // every language.
        hours.Active = Localization.Language is LanguageEnum.zh or LanguageEnum.zht;

        var board = page.Add(new SelfBoard
        {
            textLevel = profile.Label("textLevel", Place.Top(190, 110, Kit.Margin), TextStyle.DialogTitle),
            imgStars = profile.ProgressBar("imgStars", Place.At(196, 352, 690, 24), Tone.Gold),
            textStars = profile.Label("textStars", Place.Top(416, 70, Kit.Margin), TextStyle.Body with { Size = 38 }),
            textClassic = Wins.Count,
            textAchievement = Achievements.Count,
            textSynTime = hours.Label("textSynTime", Place.Left(48, 480, 100), TextStyle.Item.Left, "SELF_PLAY_TIME"),
            textTime = hours.Label("textTime", Place.Right(140, 320, 100), TextStyle.Heading.Right),
            btnSelfRefresh = hours.IconButton("btnSelfRefresh", Place.Right(12, 128, 128), Icons.Restart, Tone.Accent, size: 60),
        });
        Wins.Button.Clicked += board.OnClassicClick;
        Achievements.Button.Clicked += board.OnAchievementClick;
        board.btnSelfRefresh.Clicked += board.OnSelfRefreshClick;
    }

    public SceneObject Root { get; }
    public Image Header { get; }
    public Image AvatarDisc { get; }
    public Image Avatar { get; }
    public Image MedalStar { get; }
    public Tile Wins { get; }
    public Tile Achievements { get; }

    /// <summary>A total under its picture, over the name of the screen that tells more.</summary>
    internal sealed class Tile
    {
        public Tile(SceneObject row, string name, string countName, string captionKey, string linkKey)
        {
            Button = row.Button(name, Kit.Band(0), Tone.Own, Kit.CardRadius);
            // Both tiles have the same Flexible value, so they share the row equally.
            var tile = Button.Owner.Add(new LayoutElement { Flexible = 1 }).Owner;
            // Heights are counted up from the bottom: the link takes 0 to 124, the caption 164 to
            // 220 and the count 212 to 336, which the picture's bottom inset of 360 clears.
            Picture = tile.Icon("Picture", Place.Fill(120, 52, 120, 360), null, Tone.Own);
            Count = tile.Label(countName, Place.Bottom(212, 124, margin: 24), TextStyle.Display);
            tile.Label("Caption", Place.Bottom(164, 56, margin: 24), TextStyle.Body with { Size = 38 }, captionKey);
            tile.Box("Line", Place.Bottom(124, 2, margin: 40), Tone.Line);
            var link = tile.Child("Link", Place.Bottom(0, 124)).AsRow(spacing: 10);
            link.Label("Name", Kit.Band(60), new(38, FontWeight.SemiBold, Tone.Accent), linkKey).Snug(maxWidth: 370);
            Arrow = link.Icon("Arrow", Place.Center(40, 40), Icons.Next, Tone.Own);
        }

        public Button Button { get; }
        public Image Picture { get; }
        public Text Count { get; }
        public Image Arrow { get; }
    }
}

/*
 * Builds the options screen: a titled page with a column of four links, then an OptionBoard to run
 * it. Link makes one button and records its parts in links, from which the board's arrays for
 * theming are taken. Theme maps a palette to the colours.
 */
namespace Sudoku.Game;

internal static class OptionBoardLayout
{
    public static SceneObject Build()
    {
        var page = new Page("OptionBoard", "OPTIONS_TITLE");
        var cards = page.Body.CardColumn(top: 20);
        List<(Button Button, Text Name, Text Detail, Image Arrow)> links = [];
        // Object initialisers run in written order, and this one depends on it: the four Link
        // calls fill links before the arrays copy from it. An array moved above a Link call would
        // miss that button's part, and Apply would not paint it.
        var screen = page.Root.Add(new OptionBoard
        {
            btnReturn = page.Back,
            btnSet = Link("btnSet", Icons.Settings, "SETTINGS_TITLE"),
            btnAchievement = Link("btnAchievement", Icons.Medal, "ACHIEVEMENTS_TITLE"),
            btnStatis = Link("btnStatis", Icons.Chart, "STATISTICS_TITLE"),
            btnPlayingGUide = Link("btnPlayingGUide", Icons.Help, "OPTIONS_RULES"),
            OptionBoardThemes = Palette.Each(Theme),
            ImgTitle = page.Header,
            TxtTitle = page.Title,
            ImgBgColor = page.Background,
            TxtColor2 = [.. links.Select(link => link.Name)],
            TxtColor3 = [.. links.Select(link => link.Detail)],
            BtnBgColor = [.. links.Select(link => link.Button)],
            ImgColor2 = [.. links.Select(link => link.Arrow)],
        });
        screen.btnReturn.Clicked += screen.OnReturnClick;
        screen.btnSet.Clicked += screen.OnSetClick;
        screen.btnAchievement.Clicked += screen.OnAchievementClick;
        screen.btnStatis.Clicked += screen.OnStatisClick;
        screen.btnPlayingGUide.Clicked += screen.OnPlayingGuideClick;
        return page.Root;

        // The key names the title, and NameAndDetail adds _DETAIL for the line under it, so
        // OPTIONS_RULES also needs OPTIONS_RULES_DETAIL.
        Button Link(string name, Sprite icon, string key)
        {
            var button = cards.Button(name, Kit.Band(MenuKit.TileHeight), Tone.Own, Kit.CardRadius);
            button.Owner.IconDisc("Disc", MenuKit.TileDisc, icon);
            var words = button.Owner.NameAndDetail(
                key, MenuKit.TileIndent, right: 120, TextStyle.Heading.In(Tone.Own), TextStyle.Caption.In(Tone.Own));
            var arrow = button.Owner.Icon("Arrow", Place.Right(44, 52, 52), Icons.Next, Tone.Own);
            links.Add((button, words.Name, words.Detail, arrow));
            return button;
        }
    }

    /// <summary>
    /// The header and the background both take the page colour, so no edge shows between them.
    /// </summary>
    private static OptionBoardTheme Theme(Palette palette) => new(
        ImgTitleColor: palette.Page, TxtTitleColor: palette.Ink, ImgBgColor: palette.Page,
        TxtColor2: palette.Ink, TxtColor3: palette.Muted, BtnBgColor: palette.Card);
}

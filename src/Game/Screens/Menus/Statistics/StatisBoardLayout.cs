/*
 * Builds the statistics screen: a tab bar above a container with four pages, each holding four
 * figure cards. Three pages get a component of their own, while the Easy figures go to StatisBoard
 * on the root. Tabs and pages are matched by position, so both must keep the order Easy, Medium,
 * Hard, Expert. The tabs are connected last, once the screen whose methods they call exists.
 */
namespace Sudoku.Game;

internal static class StatisBoardLayout
{
    private const float TabsHeight = 120;
    private const float SlideSeconds = 0.25f;

    public static SceneObject Build()
    {
        var page = new Page("StatisBoard", "STATISTICS_TITLE");
        var bar = page.Body.Child("Tabs", Place.Top(0, TabsHeight, Kit.Margin));
        bar.Box("Line", Place.Bottom(0, 2), Tone.Line);
        var group = new ToggleGroup();
        // The tabs follow the order of LevelTypes.Classic, and the code below relies on it by
        // index: tabs[2] opens the Hard page.
        Toggle[] tabs = [.. LevelTypes.Classic.Select((difficulty, index) => Tab(bar, difficulty, index, group))];

        var layout = page.Body.Child("layout", Place.Fill(0, TabsHeight, 0, 0));
        // The order of creation is also the order of the siblings, which TabPages compares to
        // choose a side: going from middlePage to hardPage, the new page enters from the right.
        var (easy, middle) = (layout.TabPage("easyPage"), layout.TabPage("middlePage"));
        var (hard, expert) = (layout.TabPage("hardPage"), layout.TabPage("expertPage"));
        var easyFigures = Figures(easy);
        middle.Add(new StatisMiddlePage(Figures(middle)));
        hard.Add(new StatisHardPage(Figures(hard)));
        expert.Add(new StatisExpertPage(Figures(expert)));

        // Sorted before the component is made, because its required members take the result.
        var (classes, themes) = Theming.SortIntoClasses(page.Root);
        var screen = page.Root.Add(new StatisBoard(easyFigures)
        {
            layout = layout.Transform,
            easyPage = easy,
            middlePage = middle,
            hardPage = hard,
            expertPage = expert,
            startToggle = tabs[0],
            btnReturn = page.Back,
            time = SlideSeconds,
            StatisBoardTheme = themes,
            ChangeTheme = classes,
        });
        tabs[0].Notify(screen.OnEasyPageChanced);
        tabs[1].Notify(screen.OnMiddlePageChanced);
        tabs[2].Notify(screen.OnHardPageChanced);
        tabs[3].Notify(screen.OnExpertPageChanced);
        screen.btnReturn.Clicked += screen.OnBtnReturnClick;
        return page.Root;
    }

    /// <summary>
    /// Makes a tab in the shared group, with a StatisHandler that colours its label and shows its
    /// underline. The two colours are read from the current palette once, when the tab is built.
    /// </summary>
    private static Toggle Tab(SceneObject bar, LevelType difficulty, int index, ToggleGroup group)
    {
        var toggle = bar.Tab($"Tab{difficulty}", index, LevelTypes.Classic.Count, group);
        var tab = toggle.Owner;
        tab.Add(new StatisHandler
        {
            toggle = toggle,
            text = tab.Label("text", Place.Fill(10), new(41, FontWeight.Medium, Tone.Own), difficulty.NameKey),
            onImg = tab.Box("onImg", Place.Bottom(-3, 8, margin: 45), Tone.Accent, Image.Round).Owner,
            onColor = Palette.Current.Accent,
            offColor = Palette.Current.Muted,
        });
        return toggle;
    }

    /// <summary>
    /// Makes the four cards of one page. The value texts start without a key, as StatisPage.Refresh
    /// writes them. Both badges of a card take the same place, one lit and one unlit.
    /// </summary>
    private static StatisFigures Figures(SceneObject page)
    {
        var cards = page.CardColumn(top: 60);
        return new StatisFigures(
            Figure("textCompleteGame", Icons.Grid, "STATISTICS_WINS"),
            Figure("textPerfectWin", Icons.Star, "STATISTICS_PERFECT_WINS"),
            Figure("textBestDegree", Icons.Flame, "STATISTICS_STREAK"),
            Figure("textBestTime", Icons.Clock, "STATISTICS_BEST_TIME"));

        StatisFigure Figure(string name, Sprite icon, string key)
        {
            var card = cards.Card("Card", Kit.Band(MenuKit.TileHeight)).Owner;
            card.Label("Name", Place.Fill(MenuKit.TileIndent, 20, 370, 20), TextStyle.Item.Left, key);
            return new StatisFigure(
                card.Label(name, Place.Right(54, 300, 100), new TextStyle(68, FontWeight.SemiBold, Tone.Ink).Right),
                card.IconDisc("BadgeOn", MenuKit.TileDisc, icon, Tone.Gold, Tone.OnLight).Owner,
                card.IconDisc("BadgeOff", MenuKit.TileDisc, icon).Owner);
        }
    }
}

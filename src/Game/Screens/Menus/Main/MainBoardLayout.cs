/*
 * Builds the main menu's object tree and connects it to MainBoard. Build makes the root, the three
 * pages, the tab bar and the calendar, then adds a MainBoard whose required members are filled
 * from the page layouts, and last subscribes its handlers to the tabs and buttons. One widget may
 * fill two members, one for its content and one for its colour, as the difficulty text does. The
 * Tab helper dresses a tab, and Theme turns a palette into the menu's colours.
 */
namespace Sudoku.Game;

/// <summary>The three pages over the tab bar. A page that is not showing sleeps: nothing on it is measured or drawn.</summary>
internal static class MainBoardLayout
{
    private const float TabBarHeight = 172;
    /// <summary>
    /// Must match the number of tabs built below, since it divides the bar into equal columns: 3
    /// gives each tab a third.
    /// </summary>
    private const int TabCount = 3;
    private const float SlideSeconds = 0.25f;

    public static SceneObject Build()
    {
        var root = Kit.Screen("MainBoard");
        // The bottom inset equals the bar's height, so the pages end where the bar begins.
        var layout = root.Child("layout", Place.Fill(0, 0, 0, TabBarHeight));
        // The three pages start hidden, and stay so until a tab handler slides to one.
        var home = new HomePageLayout(layout.TabPage("homePage"));
        var daily = new DailyPageLayout(layout.TabPage("daily"));
        var self = new SelfPageLayout(layout.TabPage("self"));

        // The bar and its line run on under the side panels of a wide window; the tabs keep to the game area.
        var bar = root.Box("ImgBottopmBG", Place.Bottom(0, TabBarHeight, margin: -Kit.VeilReach), Tone.Own);
        bar.Owner.Add<Unclipped>();
        bar.Owner.Box("Line", Place.Top(0, 2), Tone.Line);
        // The bar reaches Kit.VeilReach beyond the root on both sides; the same inset here brings
        // the tabs back to the root's width.
        var row = bar.Owner.Child("Tabs", Place.Fill(Kit.VeilReach, 0, Kit.VeilReach, 0));
        var tabs = new ToggleGroup();
        var homeTab = Tab(row.Tab("ObjHome", 0, TabCount, tabs), Icons.Home, "MENU_TAB_HOME");
        var dailyTab = Tab(row.Tab("ObjDaily", 1, TabCount, tabs), Icons.Calendar, "MENU_TAB_DAILY");
        var selfTab = Tab(row.Tab("ObjSelf", 2, TabCount, tabs), Icons.Person, "MENU_TAB_SELF");
        CalendarLayout.Build(daily.Root, daily.Card.Owner, dailyTab);

        // The arrays must agree in order: textList is matched against DailyAreaState, so it has to
        // run not started, started, won, while the theme colours and the three sprite arrays share
        // one theme index.
        var menu = root.Add(new MainBoard
        {
            layout = layout.Transform,
            homeDoMoveTime = SlideSeconds,
            dailyDoMoveTime = SlideSeconds,
            selfDoMoveTime = SlideSeconds,
            StartToggle = homeTab,
            ObjHome = homeTab.Owner,
            ObjDaily = dailyTab.Owner,
            ObjSelf = selfTab.Owner,
            ImgBottopmBG = bar,
            MainBoardTheme = Palette.Each(Theme),
            SprBgs = MenuArt.Pages,
            sprCupBGs = MenuArt.CupHeaders,
            SprBgPerson = MenuArt.ProfileHeaders,

            homePage = home.Root,
            ImgBg = home.Background,
            btnHomePageCupEntrance = home.CupEntrance,
            setBtn = home.Options,
            ImgMidBG = home.DailyArea.Image,
            monthText = home.Month,
            dayText = home.Day,
            textList = home.DailyStates,
            giftImg = home.Gift,
            ContinueBtn = home.Continue,
            ImgBtnContinueBG = home.Continue.Image,
            TxtContinueGame = home.Continue.Caption,
            difficultyText = home.Difficulty,
            TxtContinueDiffculty = home.Difficulty,
            timeText = home.Time,
            TxtContinueTime = home.Time,
            BtnHaveContinuePlay = home.AnotherGame,
            ImgBtnHaveContinuePlayBg = home.AnotherGame.Image,
            TxtHaveContinuePlay = home.AnotherGame.Caption,
            BtnPlayOrigin = home.NewGame,
            ImgBtnOriginPlayBg = home.NewGame.Image,
            TxtOriginPlay = home.NewGame.Caption,

            daily = daily.Root,
            ImgDailyBG = daily.Background,
            ImgCupBg = daily.Header,
            btnDailyCupEntrance = daily.CupEntrance,
            ImgCupBgFrame = daily.Heading,
            ImgDateBg = daily.Card,
            btnDailyStart = daily.Start,
            ImgBeginGameBtnBG = daily.Start.Image,

            self = self.Root,
            ImgPersonBg = self.Header,
            ImgRound = self.AvatarDisc,
            ImgAvatar = self.Avatar,
            ImgClassicBg = self.Wins.Button.Image,
            ImgAchievementBg = self.Achievements.Button.Image,
            ImgMedal = self.MedalStar,
            ImgToRights = [self.Wins.Arrow, self.Achievements.Arrow],
        });

        // Subscribed only now, as the handlers are methods of the menu, which needed the finished
        // tabs to be created.
        homeTab.Notify(menu.OnHomeChanged);
        dailyTab.Notify(menu.OnDailyChanged);
        selfTab.Notify(menu.OnSelfChanged);
        menu.BtnPlayOrigin.Clicked += menu.OnBtnPlayClick;
        // Both play buttons lead to the difficulty dialog; RefreshContinueButton shows just one of
        // the two, depending on whether a game is saved.
        menu.BtnHaveContinuePlay.Clicked += menu.OnBtnPlayClick;
        menu.ContinueBtn.Clicked += menu.OnBtnContinueGameClick;
        menu.setBtn.Clicked += menu.OnShowSetClick;
        menu.btnHomePageCupEntrance.Clicked += menu.OnCupEntranceClick;
        menu.btnDailyCupEntrance.Clicked += menu.OnCupEntranceClick;
        menu.btnDailyStart.Clicked += menu.OnDailyPageStartClick;
        home.DailyArea.Clicked += menu.OnDailyAreaClick;
        return root;
    }

    /// <summary>
    /// The same icon is laid twice in one place, once for each state, and the on image starts
    /// hidden to match a tab that is off. PaintTabBar later finds the HandlerToggle added here
    /// through Require and gives it its colours.
    /// </summary>
    private static Toggle Tab(Toggle toggle, Sprite icon, string key)
    {
        var tab = toggle.Owner;
        var iconPlace = Place.TopCenter(28, 66, 66);
        tab.Add(new HandlerToggle
        {
            onImage = tab.Icon("onImage", iconPlace, icon, Tone.Own).Hidden().Owner,
            offImage = tab.Icon("offImage", iconPlace, icon, Tone.Own).Owner,
            targetsText = tab.Label("targetsText", Place.Top(100, 52, margin: 16), new(32, FontWeight.Medium, Tone.Own), key),
        });
        return toggle;
    }

    /// <summary>
    /// Palette.Each calls this for the palettes in turn, which makes the array that MainBoard
    /// indexes by theme. The continue and new-game buttons are both AccentFill, so their captions
    /// take OnFill to be readable on it.
    /// </summary>
    private static MainBoardTheme Theme(Palette palette) => new(
        MidBgColor: palette.Card, BottomBgColor: palette.Card, ImgDateTitleColor: palette.Card, ImgDateBgColor: palette.Card,
        ImgRoundColor: palette.AccentSoft, ImgClassicColor: palette.Card, ImgToRightColor: palette.Muted,
        BtnContinueColor: palette.AccentFill, BtnNewGameColor: palette.AccentFill,
        BtnHaveContinueGameColor: palette.AccentSoft, BtnDailyGamePlayColor: palette.AccentFill,
        BtnBottomBtnOnColor: palette.Accent, BtnBottomBtnOffColor: palette.Muted,
        TxtContinueGameColor: palette.OnFill, TxtHaveContinuePlayColor: palette.Accent, TxtOriginPlayColor: palette.OnFill);
}

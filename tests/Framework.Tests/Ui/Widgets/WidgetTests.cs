/*
 * Tests single widgets on a headless host, each added to one node of 400 by 400 that the
 * constructor places on a canvas. A test sets the widget up, then taps, holds, steps or waits
 * through Host, and reads the widget's state or the words collected in _heard. Hear makes
 * callbacks that add such words, so that one list shows both which callbacks ran and in what
 * order. Errors that widgets log are read from the app, and disposing the app ends each test.
 */
using _UI.GameScript.Util.UI;
using QTool;
using QUtil.UI;

namespace Sudoku.Framework.Tests.Ui.Widgets;

public sealed class WidgetTests : IDisposable
{
    private readonly TestApp _app = new();
    private readonly SceneObject _node;
    private readonly List<string> _heard = [];

    public WidgetTests() => _node = TestApp.NewCanvas().Child("Node", Place.At(0, 0, 400, 400));

    private HeadlessHost Host => _app.Host;

    public void Dispose() => _app.Dispose();

    [Fact]
    public void NeitherALongPressNorTheSecondOfTwoTapsIsAClick()
    {
        _node.Add<Image>();
        var button = _node.Add<DoubleClickButton>();
        button.Clicked += Hear("click");
        button.OnDoubleClick += Hear("double");
        button.OnLongPress += Hear("long");
        button.OnLongPressOver += Hear("up");

        // The hold gives "long" and then "up" on release, without a click. Each tap also gives
        // "up", followed by "click" for the first and "double" for the second.
        Host.Hold("Node", 1.2);
        Host.Tap("Node");
        Host.Tap("Node");

        Assert.Equal(["long", "up", "up", "click", "up", "double"], _heard);
    }

    [Fact]
    public void AFadeCallsBackAtItsMiddleAndItsEndUnlessAnotherStopsIt()
    {
        // The canvas group is added while the argument is being built, so it is on the node before
        // Black is. Adding Black also sets Black.Ins, which the test reads.
        _node.Add(new Black { CanvasGroup = _node.Add<CanvasGroup>() });
        Black.FadeOutIn(1, Hear("dark"), Hear("clear"));
        Host.Wait(0.5);
        Assert.Equal(["dark"], _heard);
        // Half of the one second is spent on going dark, so at 0.5 the alpha is at its peak and
        // only the first callback has run.
        Assert.Equal(1, Black.Ins.CanvasGroup.Alpha, 0.01);
        Host.Wait(0.5);
        Assert.False(_node.Active);

        // The node is inactive after the first fade, so this one must wake it again. FadeIn
        // replaces it after 0.2 seconds, before its middle, and neither of its callbacks may run
        // later.
        Black.FadeOutIn(1, Hear("stopped"), Hear("stopped"));
        Host.Wait(0.2);
        Black.FadeIn(0.5f, Hear("in"));
        Host.Wait(2);
        Assert.Equal(["dark", "clear", "in"], _heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AScreenFadesInWhenShownOrUncoveredButNotWhenAnOverlayCloses(bool onlyOnResume)
    {
        _node.Add(new Black { CanvasGroup = _node.Add<CanvasGroup>() });
        var stack = TestApp.NewCanvas().Add<UIStack>();
        var fade = new UIFadeIn { onlyOnResume = onlyOnResume };
        // The factory hands out the one UIFadeIn made above, so this template can build only a
        // single screen.
        var fading = new Template("Fading", () => new SceneObject("Fading").Add(fade).Owner);
        var plain = new Template("Plain", () => new SceneObject("Plain"));

        Assert.Equal(!onlyOnResume, Fades(() => stack.Cover([fading])));
        stack.Overlay([plain]);
        // Closing an overlay resumes the screen without uncovering it, so there is no fade. The
        // cover that follows hides it, and going back from that does fade, whatever the flag.
        Assert.False(Fades(() => stack.Back(destroy: true)));
        stack.Cover([plain]);
        Assert.True(Fades(() => stack.Back(destroy: true)));

        bool Fades(Action move)
        {
            // The wait lets an earlier fade finish and Black go inactive. Without it, Active would
            // still be true from the move before.
            Host.Wait(0.6);
            move();
            return Black.Ins.Active;
        }
    }

    [Fact]
    public void AToggleSwapsItsFacesAndColours()
    {
        var toggle = _node.Add<Image>().Owner.Add<Toggle>();
        var (on, off) = (_node.Child("On").Add<Image>(), _node.Child("Off").Add<Image>());
        var (text, tick) = (_node.Child("Text").Add<Text>(), _node.Child("Tick"));
        var faces = _node.Add(new HandlerToggle { onImage = on.Owner, offImage = off.Owner, targetsText = text });
        _node.Add(new QToggleSet { onNode = tick });
        faces.SetOnColor(0, 0, 0, 1);
        // This applies the colours for the present state. The toggle is off, so the text stays
        // white although black is already set as the colour for on.
        faces.SetInitColor();
        Assert.Equal((false, true, false, Color.White), (on.Active, off.Active, tick.Active, text.Color));

        Host.Tap("Node");

        Assert.Equal((true, false, true, Color.Black), (on.Active, off.Active, tick.Active, text.Color));
        Assert.Equal((true, Color.Black, Color.White), (toggle.IsOn, on.Color, off.Color));
    }

    [Fact]
    public void AHeldPressBeatsOnlyAfterItsDelay()
    {
        var press = _node.Add<Image>().Owner.Add<ItemLongTapLoopDoTask>();
        Host.Step();

        // A hold of 0.7 seconds ends within the delay and must leave no trace, while one of 1.1
        // leaves about 0.1 in the timer. A range is checked because time passes in whole frames.
        Host.Hold(new Vector2(10, 10), 0.7);
        Assert.Equal((-1, 0), (press.time, press.timer));
        Host.Hold(new Vector2(10, 10), 1.1);
        Assert.InRange(press.timer, 0.05f, 0.15f);
    }

    [Fact]
    public void ParticlesKeepRealTimeWhileTheGameStandsStill()
    {
        var (own, child) = (_node.Add<ParticleSystem>(), _node.Child("Sparks").Add<ParticleSystem>());
        _node.Add<ParticalSystemIgnoreTimeScale>();
        Frame.TimeScale = 0;

        // Time reaches 1 after 61 steps, which fits sixty steps of a sixtieth of a second and one
        // that adds nothing. The component sits on the parent but must drive the child's particles
        // too.
        Host.Step(61);

        Assert.All([own, child], particles => Assert.Equal(1, particles.Time, 0.001));
    }

    [Fact]
    public void ARefreshedLayoutIsLeftRunning()
    {
        var layout = _node.Add<VerticalLayout>();
        var refresher = _node.Add<LayoutRefreshAutoSize>();
        // The layout is not looked up on adding but by the first step, after which it must be
        // running.
        Assert.Null(refresher.layoutGroup);

        Host.Step();

        Assert.Equal((layout, true), (refresher.layoutGroup, layout.IsRunning));
    }

    [Fact]
    public void TheBackgroundIsDimmedAndBareWhileTheMenuIsCovered()
    {
        var (flower, word, extra) = (_node.Child("Flower").Add<Image>(), _node.Child("Word").Add<Image>(), _node.Child("Extra"));
        _node.Add(new MainBGManager { flower = flower, word = word, hide = [extra] });

        MainBGManager.Ins.onMainBoardCover();
        Assert.Equal((0.58f, 0.58f, false), (flower.Color.A, word.Color.A, extra.Active));
        MainBGManager.Ins.onMainBoardResume();
        Assert.Equal((Color.White, Color.White, true), (flower.Color, word.Color, extra.Active));
    }

    [Fact]
    public void AThemeNeedsColoursOnlyForTheClassesNowInUse()
    {
        var (image, text) = (_node.Add<Image>(), _node.Child("Text").Add<Text>());

        var theme = new ChangeTheme { ImgType1 = [image] };
        // Class 1 takes the colour at index 1, so two image colours are needed. No text class is
        // in use yet, so an empty list of text colours must not throw.
        theme.ChangeColorFromTheme([Color.White, Color.White], []);

        theme.TxtType0 = [text];
        theme.ChangeColorFromTheme([Color.White, Color.Black], [Color.Clear]);

        Assert.Equal((Color.Black, Color.Clear), (image.Color, text.Color));
    }

    [Theory]
    [InlineData(540, 960, 1080, 1920, null, null)]
    [InlineData(600, 800, 1440, 1920, null, null)]
    [InlineData(1001, 800, 1440, 1920, 482f, null)]
    [InlineData(470, 940, 1080, 2160, null, 0f)]
    [InlineData(400, 901, 1080, 2160, null, 137f)]
    public void TheGameAreaFollowsTheScreenBetweenTwoShapes(
        int width, int height, float areaWidth, float areaHeight, float? side, float? end)
    {
        // Each call makes a new child, so the panels are separate objects despite their shared
        // name.
        Transform Panel() => _node.Child("Panel").Transform;
        var (area, safe, left, top) = (Panel(), Panel(), Panel(), Panel());
        _node.Transform.MoveTo(Place.Fill());
        _node.Add(new ScreenFit
        {
            Canvas = _node.GetInParents<Canvas>(),
            Tall = new(9, 18),
            Wide = new(3, 4),
            GameArea = area,
            SafeArea = safe,
            LeftEdge = left,
            RightEdge = Panel(),
            TopEdge = top,
            BottomEdge = Panel(),
        });
        Host.Step();
        // Resizing after a first step checks that the fit follows later changes of the screen, not
        // only its first size.
        Screen.Resize(width, height);
        Host.Step();
        var cover = safe.Owner.Child("Cover").Add<FullScreen>().Transform;

        Assert.All([area, safe, cover], panel => Assert.Equal(0, Vector2.Distance(new(areaWidth, areaHeight), panel.Size), 0.01));
        // An inactive edge counts as null, which differs from an active one of size 0. At 1001 by
        // 800 the scale is 1920 / 800 = 2.4, so the canvas is 2402.4 wide. Half of what 1440
        // leaves over is 481.2, rounded up to 482. At 400 by 901 the same sum gives 136.35, so
        // 137.
        Assert.Equal((side, end), (left.Owner.Active ? left.Width : null, top.Owner.Active ? top.Height : null));
    }

    [Fact]
    public void AFullScreenObjectLeavesTheSafeAreaOnlyOnTheSidesThatItExtends()
    {
        var (area, safe) = (_node.Child("Area", Place.Center(400, 400)), _node.Child("Safe", Place.Center(100, 100, right: 20)));
        // Scaled about its centre, the safe area spans -80 to 120 across and -100 to 100 upwards.
        // Extended to the area's left and top, at -200 and 200, the cover is 320 by 300 around
        // (-40, 50).
        safe.Transform.LocalScale = new Vector3(2);
        _node.Add(new ScreenFit { GameArea = area.Transform, SafeArea = safe.Transform });

        var cover = area.Child("Cover").Add(new FullScreen { ExtendToTop = true, ExtendToLeft = true }).Transform;

        Assert.Equal(0, Vector2.Distance(new(320, 300), cover.Size), 0.01);
        Assert.Equal(0, Vector2.Distance(new(-40, 50), cover.AnchoredPosition), 0.01);
    }

    [Theory]
    [InlineData("IsReady", true, true, null)]
    [InlineData("IsReady", false, false, null)]
    [InlineData("Nope", false, true, "ShowByFunc: Oracle.Nope not found!")]
    [InlineData("ToString", false, true, "ShowByFunc: Oracle.ToString should return bool!")]
    public void AnObjectIsShownByTheAnswerOfANamedMethod(string method, bool show, bool active, string? error)
    {
        // Show is compared with the method's answer: IsReady gives true, so Show = false hides the
        // node. If the method is missing or returns no bool, the node stays as it was and one
        // error is logged.
        _node.Add(new ShowByFunc { InvokeTarget = _node.Add<Oracle>(), FuncName = method, Show = show });

        Assert.Equal((active, error), (_node.Active, _app.Errors.SingleOrDefault()));
    }

    [Fact]
    public void VerticalTextRunsDownColumnsFromTheRight()
    {
        var text = _node.Add(new TextPro { Value = "ab\ncd", FontSize = 40, LineSpacing = 1.5f, m_Virtical = true });

        // The pitch is 40 * 1.5 = 60, both between columns and down a column. The first column is
        // centred half a letter from the right edge, at 400 - 20 = 380. The line break has a glyph
        // too, which is skipped.
        Assert.Equal([new(380, 20), new(380, 80), new(320, 20), new Vector2(320, 80)],
            text.Glyphs.ToArray().Where(glyph => glyph.Character != '\n').Select(glyph => glyph.Center));
    }

    [Theory]
    [InlineData(Alignment.Left, 0, 10, 20, 0, 0, 10)]
    [InlineData(Alignment.Top, -10, 0, 10, 0, -5, 5)]
    [InlineData(Alignment.BottomRight, -20, -10, 0, 0, -10, 0)]
    public void LettersSpreadAwayFromTheAlignedSide(Alignment alignment, params int[] shifts)
    {
        var text = _node.Add(new Text { Value = "abc\nde", Alignment = alignment });
        // The copy must be taken before TextSpacing is added, as it is what the moved glyphs are
        // measured against.
        var plain = text.Glyphs.ToArray();

        _node.Add(new TextSpacing { Spacing = 10 });

        // The six shifts belong to a, b, c, the line break, d and e. Each line spreads by itself:
        // centred, three letters move by -10, 0 and 10, two by -5 and 5, and the break stays put.
        Assert.Equal(shifts, text.Glyphs.ToArray().Zip(plain, (moved, was) => (int)MathF.Round(moved.Center.X - was.Center.X)));
    }

    private Action Hear(string word) => () => _heard.Add(word);

    private sealed class Oracle : Component
    {
        private bool IsReady() => Enabled;
    }
}

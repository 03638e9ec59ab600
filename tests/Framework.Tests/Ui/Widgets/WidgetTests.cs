using _UI.GameScript.Util.UI;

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

        Host.Hold("Node", 1.2);
        Host.Tap("Node");
        Host.Tap("Node");

        Assert.Equal(["long", "up", "up", "click", "up", "double"], _heard);
    }

    [Fact]
    public void AFadeCallsBackAtItsMiddleAndItsEndUnlessAnotherStopsIt()
    {
        _node.Add(new Black { CanvasGroup = _node.Add<CanvasGroup>() });
        Black.FadeOutIn(1, Hear("dark"), Hear("clear"));
        Host.Wait(0.5);
        Assert.Equal(["dark"], _heard);
        Assert.Equal(1, Black.Ins.CanvasGroup.Alpha, 0.01);
        Host.Wait(0.5);
        Assert.False(_node.Active);

        Black.FadeOutIn(1, Hear("stopped"), Hear("stopped"));
        Host.Wait(0.2);
        Black.FadeIn(0.5f, Hear("in"));
        Host.Wait(2);
        Assert.Equal(["dark", "clear", "in"], _heard);
    }

    [Fact]
    public void AThemeNeedsColoursOnlyForTheClassesInUse()
    {
        var (image, text) = (_node.Add<Image>(), _node.Child("Text").Add<Text>());

        new ChangeTheme { ImgType1 = [image], TxtType0 = [text] }.ChangeColorFromTheme([Color.White, Color.Black], [Color.Clear]);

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
        Screen.Resize(width, height);
        Host.Step();
        var cover = safe.Owner.Child("Cover").Add<FullScreen>().Transform;

        Assert.All([area, safe, cover], panel => Assert.Equal(0, Vector2.Distance(new(areaWidth, areaHeight), panel.Size), 0.01));
        Assert.Equal((side, end), (left.Owner.Active ? left.Width : null, top.Owner.Active ? top.Height : null));
    }

    [Theory]
    [InlineData("IsReady", true, true, null)]
    [InlineData("IsReady", false, false, null)]
    [InlineData("Nope", false, true, "ShowByFunc: Oracle.Nope not found!")]
    [InlineData("ToString", false, true, "ShowByFunc: Oracle.ToString should return bool!")]
    public void AnObjectIsShownByTheAnswerOfANamedMethod(string method, bool show, bool active, string? error)
    {
        _node.Add(new ShowByFunc { InvokeTarget = _node.Add<Oracle>(), FuncName = method, Show = show });

        Assert.Equal((active, error), (_node.Active, _app.Errors.SingleOrDefault()));
    }

    [Fact]
    public void VerticalTextRunsDownColumnsFromTheRight()
    {
        var text = _node.Add(new TextPro { Value = "ab\ncd", FontSize = 40, LineSpacing = 1.5f, m_Virtical = true });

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
        var plain = text.Glyphs.ToArray();

        _node.Add(new TextSpacing { Spacing = 10 });

        Assert.Equal(shifts, text.Glyphs.ToArray().Zip(plain, (moved, was) => (int)MathF.Round(moved.Center.X - was.Center.X)));
    }

    private Action Hear(string word) => () => _heard.Add(word);

    private sealed class Oracle : Component
    {
        private bool IsReady() => Enabled;
    }
}

/*
 * Checks the debug window host against a headless app: where it places its 800 by 600 design area,
 * how windows stack, and what it refuses. Each test starts a TestApp, adds a ClientGUI to a scene,
 * shows objects in it and steps the host so that a frame is drawn before anything is read back.
 * The private Module class plays the tool that a window belongs to and records its open and close
 * notices.
 */
namespace Sudoku.Game.Tests;

public sealed class ClientGUITests
{
    /// <summary>
    /// In the first row the height of 900 maps to 600 units, a scale of 1.5, so 1600 pixels show
    /// 1066.67 units and the origin lies at (800 - 1066.67) / 2 = -133.33. The second row scales by
    /// 900 / 800 = 1.125 and gets -411.11 vertically in the same way.
    /// </summary>
    [Theory]
    [InlineData(1600, 900, ScreenFixMode.FixedHeight, 1066.67, 600, -133.33, 0)]
    [InlineData(900, 1600, ScreenFixMode.FixedWidth, 800, 1422.22, 0, -411.11)]
    public void TheDesignAreaIsCentredOnTheScreen(
        int width, int height, ScreenFixMode mode, float visibleX, float visibleY, float originX, float originY)
    {
        using var app = new TestApp(host => host with { ScreenSize = (width, height) });
        var gui = Scene.Create("Gui").Add(new ClientGUI { ScreenMode = mode });

        gui.ShowWindow(new Module("Middle"), isModel: false);
        app.Host.Step();

        Assert.Equal(0, Vector2.Distance(new(visibleX, visibleY), gui.VisibleSize), tolerance: 0.01);
        Assert.Equal(0, Vector2.Distance(new(originX, originY), gui.OriginPos), tolerance: 0.01);
        Assert.Equal(width / 2f, app.Host.PointOf("Middle").X, tolerance: 0.01);
    }

    [Fact]
    public void AWindowShownAgainComesToTheFrontWithoutOpeningTwiceButNotPastAModalOne()
    {
        using var app = new TestApp();
        var gui = Scene.Create("Gui").Add<ClientGUI>();
        Module first = new("First"), second = new("Second"), modal = new("Modal");

        // The third call brings an open window back to the front; the last one shows the second
        // window while the modal one is up, and the modal one stays in front.
        Assert.Equal(
            ["First", "Second", "First", "Modal", "Modal"],
            [Show(first), Show(second), Show(first), Show(modal), Show(second)]);

        gui.CloseAllWindow();
        // Shown twice, yet opened once: the repeated show must not send a second notice.
        Assert.Equal(["open", "close"], first.Notices);
        Assert.Equal(-1, first.Window.WinID);
        Assert.False(gui.ShowGUI);

        // Shows the module, draws a frame and names the one button that can be reached; Single
        // fails the test if the windows behind offer theirs too.
        string Show(Module module)
        {
            gui.ShowWindow(module, isModel: module == modal);
            app.Host.Step();
            return app.Host.Targets.Single().Name;
        }
    }

    [Fact]
    public void ASecondHostAndModulesWithNothingToShowAreRefused()
    {
        using var app = new TestApp();
        var gui = Scene.Create("Gui").Add<ClientGUI>();
        // Has a Window but no WinFunc, so it passes the first check and fails the second.
        var empty = new { Window = new GUIWindow("", 1, 1, dragable: false) };

        Scene.Create("Second").Add<ClientGUI>();

        Assert.Same(gui, ClientGUI.Ins);
        // The second call runs only because the first returns false, and the list of errors below
        // needs both.
        Assert.False(gui.ShowWindow("text", isModel: false) || gui.ShowWindow(empty, isModel: false));
        Assert.Equal(
            [
                "ClientDebugGUI has been created mutiple times!",
                "Object [text] has no Window!",
                $"Object [{empty}] has no WinFunc!",
            ],
            app.Errors);
    }

    /// <summary>
    /// ClientGUI takes it as a plain object and finds its members by name, so renaming Window,
    /// WinFunc or the two notices breaks the tests without a compile error.
    /// </summary>
    private sealed class Module(string name)
    {
        public readonly GUIWindow Window = new(name, 200, 100, dragable: false);

        public List<string> Notices { get; } = [];

        public void WinFunc() => Gui.Button(name);

        public void OnWinOpen() => Notices.Add("open");

        public void OnWinClose() => Notices.Add("close");
    }
}

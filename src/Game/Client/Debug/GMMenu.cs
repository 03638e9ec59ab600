namespace Sudoku.Game;

/// <summary>The developer console: a strip with a button for each tool. F1 or a touch with three fingers toggles it.</summary>
public sealed class GMMenu : Component
{
    private const int NoTool = -1;
    private const int ToolsPerRow = 5;
    private const int FingersToToggle = 3;
    private const float StripHeight = 100;
    private const float StripMargins = 20;

    /// <summary>Upright, and just large enough for a tool window above the strip.</summary>
    private static readonly Vector2 Resolution = new(400, 720);

    private readonly List<(string Name, GMTool Tool)> list = [];
    private string[] btnList = [];
    private int selected = NoTool;
    private int lastTouchCount;

    public GUIWindow Window { get; } = new("GM控制台", 0, 0, dragable: false);

    private static GMMenu? _current;

    private static ClientGUI Host => ClientGUI.Ins;

    /// <summary>Whether the game was started with the console, which also brings the debug keys.</summary>
    public static bool IsOffered => _current is not null;

    /// <summary>Puts the console and its host in the scene. Built before the game, it is the first to hear Escape.</summary>
    public static void Build()
    {
        Scene.Create(nameof(GMMenu)).Add<GMMenu>();
        if (ClientGUI.Current is null) Scene.Create(nameof(ClientGUI)).Add(new ClientGUI { DesignResolution = Resolution });
    }

    public void OnWinOpen() =>
        Window.WinRect = new Rect(Host.OriginPos.X, Host.VisibleSize.Y - StripHeight, Host.VisibleSize.X, StripHeight);

    public void OnWinClose() => Host.ShowGUI = false;

    public void WinFunc()
    {
        if (Client.IsInited) Choose(Gui.SelectionGrid(selected, btnList, ToolsPerRow, Host.VisibleSize.X - StripMargins));
        else Gui.Label("Client\n未初始化");
        Gui.FlexibleSpace();
        if (Gui.Button(GMTool.CloseCaption, height: 20)) Host.CloseWindow(this);
    }

    protected override void OnWake() => _current = this;

    protected override void OnDestroy()
    {
        if (_current == this) _current = null;
    }

    protected override void OnStart()
    {
        GMTool[] tools = [new GMPlayer(), new GMBag(), new GMReset()];
        list.AddRange(tools.Select(tool => (tool.Window.WinTitle, tool)));
        btnList = [.. list.Select(entry => entry.Name)];

        // The tools answer with toasts, which their own windows would hide.
        ModTip.Ins?.Owner.Add(new Canvas { OverrideSorting = true, SortingLayer = Gui.SortingLayer + 1 });
    }

    protected override void OnFrame()
    {
        if (Keyboard.WentDown(Key.F1)) Toggle();
        else if (Host.IsWindowOpen(this) && Keyboard.TakePress(Key.Escape)) Host.CloseWindow(this);

        if (Pointer.TouchCount != lastTouchCount)
        {
            lastTouchCount = Pointer.TouchCount;
            if (lastTouchCount >= FingersToToggle) Toggle();
        }

        if (selected != NoTool && !Host.IsWindowOpen(list[selected].Tool)) selected = NoTool;

        // Unlike a phone's screen, a window can be resized while the strip is open.
        if (Host.IsWindowOpen(this)) OnWinOpen();
    }

    protected override void OnDisable() => ClientGUI.Current?.CloseWindow(this);

    private void Toggle()
    {
        if (Host.IsWindowOpen(this)) Host.CloseWindow(this);
        else Host.ShowWindow(this, isModel: false);
    }

    private void Choose(int index)
    {
        if (index == selected) return;
        if (selected != NoTool) Host.CloseWindow(list[selected].Tool);
        var tool = list[index].Tool;
        if (!Host.ShowWindow(tool, isModel: false)) return;
        selected = index;
        tool.Window.CenterOn(Host.CenterPos - new Vector2(0, Window.WinRect.Height / 2));
    }
}

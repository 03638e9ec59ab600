using Sudoku.Framework.Ui;

namespace Sudoku.Game;

/// <summary>
/// Hosts the debug windows over the game. A module is any object with a <see cref="GUIWindow"/> named "Window"; its methods
/// "WinFunc", "OnWinOpen" and "OnWinClose", where it has them, become the window's.
/// </summary>
public sealed partial class ClientGUI : Component
{
    public bool ShowGUI = true;

    private readonly OrderedDictionary<object, GUIWindow> modDic = [];
    private readonly Dictionary<int, GUIWindow> idDic = [];
    private int nowWinID;

    /// <summary>The host, for code that may also run without one.</summary>
    public static ClientGUI? Current { get; private set; }

    public static ClientGUI Ins => Current ?? throw new InvalidOperationException("The scene has no host for debug windows.");

    /// <summary>Opens a module's window in the middle of the screen, or brings it to the front if it is open.</summary>
    /// <returns>False, with an error logged, when the module has no window or nothing to draw in it.</returns>
    public bool ShowWindow(object module, bool isModel)
    {
        ShowGUI = true;
        if (GetWindow(module) is { } open)
        {
            idDic.Remove(open.WinID);
            open.WinID = nowWinID++;
            idDic[open.WinID] = open;
            return true;
        }

        if (Bind(module) is not { } window) return false;
        (window.WinID, window.IsModel) = (nowWinID++, isModel);
        window.CenterOn(CenterPos);
        window.OnWinOpen?.Invoke();
        modDic[module] = idDic[window.WinID] = window;
        return true;
    }

    public bool IsWindowOpen(object module) => modDic.ContainsKey(module);

    public GUIWindow? GetWindow(object module) => modDic.GetValueOrDefault(module);

    public void CloseWindow(object module)
    {
        if (!modDic.Remove(module, out var window)) return;
        var hadID = idDic.Remove(window.WinID);
        window.WinID = GUIWindow.ClosedID;
        if (hadID) window.OnWinClose?.Invoke();
        if (modDic.Count == 0) ShowGUI = false;
    }

    public void CloseAllWindow()
    {
        foreach (var module in modDic.Keys.ToList()) CloseWindow(module);
    }

    protected override void OnWake()
    {
        if (Current is not null)
        {
            Log.Error("ClientDebugGUI has been created mutiple times!");
            Enabled = false;
            return;
        }

        Current = this;
        Owner.KeepAcrossScenes = true;
        AdjustScreen();
    }

    protected override void OnFrame()
    {
        if (modDic.Count == 0) ShowGUI = false;
        else if (!ShowGUI) CloseAllWindow();
    }

    protected override void OnDestroy()
    {
        if (Current == this) Current = null;
    }

    private static GUIWindow? Bind(object module)
    {
        if (MemberByName.Read(module, "Window") is not GUIWindow window) return Refuse("Window");
        window.WinFunc = Function(nameof(window.WinFunc)) ?? window.WinFunc;
        if (window.WinFunc is null) return Refuse(nameof(window.WinFunc));
        window.OnWinOpen = Function(nameof(window.OnWinOpen)) ?? window.OnWinOpen;
        window.OnWinClose = Function(nameof(window.OnWinClose)) ?? window.OnWinClose;
        return window;

        Action? Function(string name) => MemberByName.Method(module, name)?.CreateDelegate<Action>(module);

        GUIWindow? Refuse(string lacking)
        {
            Log.Error($"Object [{module}] has no {lacking}!");
            return null;
        }
    }
}

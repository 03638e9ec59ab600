namespace Sudoku.Engine.Immediate;

/// <summary>
/// Calls the drawers and matches their calls to the scene objects of the last pass, so that an unchanged interface redraws
/// nothing. Until something is drawn there are no such objects.
/// </summary>
internal static class GuiPass
{
    private static readonly List<Component> Drawers = [];
    private static GuiDesk? _desk;
    private static bool _isRunning;

    static GuiPass() => Application.ShutDown += () =>
    {
        Drawers.Clear();
        _desk = null;
    };

    public static Stack<GuiGroup> OpenGroups { get; } = [];

    /// <summary>Whether a control has reported a click in this pass.</summary>
    public static bool WasUsed { get; set; }

    public static GuiDesk Desk =>
        _isRunning ? _desk ??= new GuiDesk() : throw new InvalidOperationException("Gui is for OnGui only.");

    /// <summary>Where the next control goes.</summary>
    public static GuiGroup Group => OpenGroups.TryPeek(out var group) ? group : Desk.LooseControls;

    public static void Enrol(Component drawer)
    {
        if (!Drawers.Contains(drawer)) Drawers.Add(drawer);
    }

    public static void Run()
    {
        if (Drawers.Count == 0) return;
        Draw();

        // What a click has changed may have been drawn before the click was reported.
        if (WasUsed) Draw();
    }

    private static void Draw()
    {
        Drawers.RemoveAll(static drawer => !drawer.IsRunning || drawer.IsDestroyed);
        if (_desk is { Object.IsDestroyed: true }) _desk = null;
        (_isRunning, WasUsed) = (true, false);
        for (var i = 0; i < Drawers.Count; i++)
        {
            (Gui.Matrix, Gui.Tint) = (Matrix3x2.Identity, Color.White);
            Log.Guard((IGuiDrawer)Drawers[i], static drawer => drawer.OnGui());
            OpenGroups.Clear();
        }

        _isRunning = false;
        _desk?.Settle();
    }
}

/*
 * Keeps what the drawers show from one pass to the next. Textures are the desk's own nodes, loose
 * controls share one column, and windows are found by id instead of by call order. GuiPass calls
 * Settle once the drawers have run, and it drops what the pass left out.
 */
namespace Sudoku.Engine.Immediate;

/// <summary>The canvas that <see cref="Gui"/> draws on: textures at the bottom, then loose controls, then the windows.</summary>
internal sealed class GuiDesk : GuiGroup
{
    private readonly Dictionary<int, GuiWindow> _windows = [];
    private readonly GuiLooseColumn _loose = new();

    public GuiDesk() : base("Gui", axis: 1)
    {
        Object.KeepAcrossScenes = true;
        Object.Add(new Canvas { SortingLayer = Gui.SortingLayer });
        Holder = Object.Child("Textures", Place.Fill());
        _loose.Object.SetParent(Object);
        Scene.Add(Object);
    }

    public GuiGroup LooseControls
    {
        get
        {
            // Set at each request, so the column keeps the matrix of the last loose control in a
            // pass.
            _loose.Matrix = Gui.Matrix;
            return _loose;
        }
    }

    protected override SceneObject Holder { get; }

    public GuiWindow Window(int id)
    {
        if (_windows.TryGetValue(id, out var window)) return window;
        window = _windows[id] = new GuiWindow();
        window.Object.SetParent(Object);
        return window;
    }

    public override void Settle()
    {
        base.Settle();
        _loose.Settle();
        foreach (var (id, window) in _windows)
        {
            // Dictionary allows Remove during its own enumeration. An id that comes back later
            // gets a new window.
            if (window.IsShown) window.Settle();
            else if (_windows.Remove(id)) window.Object.Destroy();
        }
    }
}

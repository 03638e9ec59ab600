using QUtil.ModCtrl;

namespace Sudoku.Framework.Fsm;

/// <summary>Drives the application's state machines from the frame loop.</summary>
public sealed class ModFsm : Component, IMod
{
    static ModFsm() => Application.ShutDown += () => FsmManager = null;

    /// <summary>Null until the module has been loaded.</summary>
    public static FsmManager? FsmManager { get; private set; }

    public void Load() => FsmManager = new FsmManager();

    public void Save() { }

    protected override void OnFrame() => FsmManager?.OnUpdate(Frame.Delta, Frame.RealDelta);

    protected override void OnApplicationQuit() => FsmManager?.Shutdown();
}

/*
 * Runs the module controller through a whole application life: modules load, a state machine
 * advances with the frames, and pausing and quitting save the modules.
 */
using QUtil.ModCtrl;
using Sudoku.Framework.Fsm;

namespace Sudoku.Framework.Tests.Modules;

public sealed class ModControllerTests
{
    [Fact]
    public void LoadedModulesRunAndAreSavedOnPausingAndQuitting()
    {
        using var app = new TestApp();
        var root = new SceneObject("Modules");
        var diary = root.Child("Diary").Add<Diary>();
        root.Child("Machines").Add<ModFsm>();
        var controller = Scene.Add(root).Add<ModController>();
        app.Host.Step();

        controller.LoadAllMod();
        var fsm = Assert.IsType<FsmManager>(ModFsm.FsmManager).CreateFsm(diary, new Idle());
        fsm.Start<Idle>();
        // Sixty frames bring the state time to 1; the precision allows for rounding in the sum.
        app.Host.Step(60);
        Assert.Equal(1, fsm.CurrentStateTime, precision: 2);

        Application.SetPaused(true);
        Application.SetPaused(false);
        // Pausing saved once and resuming did not; ending the application gives the second save
        // and destroys the machine.
        app.Relaunch();

        Assert.Equal(["load", "save", "save"], diary.Entries);
        Assert.True(fsm.IsDestroyed);
        Assert.Null(ModFsm.FsmManager);
    }

    private sealed class Diary : Component, IMod
    {
        public List<string> Entries { get; } = [];

        public void Load() => Entries.Add("load");

        public void Save() => Entries.Add("save");
    }

    private sealed class Idle : FsmState<Diary>;
}

/*
 * Drives Fsm and FsmManager with a Door as owner, whose states, Open and Shut, write each hook
 * they receive into the door's Log. The tests create machines, start, update and destroy them, and
 * then compare the log or the refusal's message. A Knock moves a machine from Shut to Open, and
 * the door's Updating callback lets a test act in the middle of an update.
 */
using Sudoku.Framework.Fsm;
using Sudoku.Framework.Modules;

namespace Sudoku.Framework.Tests.Fsm;

public sealed class FsmTests
{
    private const int Knock = 1;

    /// <summary>
    /// Messages name a machine by its owner's full type name, followed by a dot and the machine's
    /// own name where it has one.
    /// </summary>
    private static readonly string? DoorName = typeof(Door).FullName;

    private readonly Door _door = new();
    private readonly FsmManager _manager = new();

    [Fact]
    public void AMachineRunsItsStatesFromCreationToShutdown()
    {
        var fsm = _manager.CreateFsm(_door, new Shut(), new Open());
        fsm.SetData("visitors", new Variable<int>(2));

        fsm.Start<Shut>();
        _manager.OnUpdate(0.5f, 1);
        Assert.Equal(0.5f, fsm.CurrentStateTime);
        fsm.FireEvent(this, Knock);
        // The first knock has already moved the machine to Open, which subscribes to nothing, so
        // this one must leave no trace in the log.
        fsm.FireEvent(this, Knock);
        // The change of state sets the time back from 0.5 to 0.
        Assert.Equal(0, fsm.CurrentStateTime);
        Assert.Equal(2, fsm.GetData<Variable<int>>("visitors")?.Value);
        Assert.True(_manager.DestroyFsm(fsm));

        // The machine has no name, so its update line ends in a space. Shutdown reaches the
        // current state first and then destroys the states in the order they were given.
        Assert.Equal(
            [
                "init Shut", "init Open", "enter Shut", "update ", "leave Shut", "enter Open",
                "shut down in Open", "destroy Shut", "destroy Open",
            ],
            _door.Log);
        Assert.True(fsm is { IsDestroyed: true, IsRunning: false, FsmStateCount: 0 });
        Assert.False(fsm.HasData("visitors"));
        Assert.False(_manager.HasFsm<Door>());
    }

    [Fact]
    public void MachinesUpdateLastFirstAndMayDestroyAndCreateOthers()
    {
        // All three machines share one door, and so one log and one Updating callback.
        void Run(string name) => _manager.CreateFsm(name, _door, new Open()).Start<Open>();
        Run("a");
        Run("b");
        Run("c");
        _door.Log.Clear();
        _door.Updating = () =>
        {
            // Machine c runs first, destroys b and creates d. When a runs, b is gone and
            // DestroyFsm returns false, so d is not created twice. Neither b nor d is updated in
            // this round.
            if (_manager.DestroyFsm<Door>("b")) Run("d");
        };

        _manager.OnUpdate(1, 1);

        Assert.Equal(["update c", "update a"], _door.Log.Where(line => line.StartsWith("update")));
    }

    [Fact]
    public void MisuseIsRefusedWithItsReason()
    {
        // Built without the manager, so it is not registered there; the manager's own unnamed
        // machine serves the duplicate and lookup cases.
        var fsm = new Fsm<Door>("front", _door, new Shut());
        var open = typeof(Open).FullName;
        _manager.CreateFsm(_door, new Shut());

        AssertFails("FSM states is invalid.", () => _ = new Fsm<Door>("", _door));
        AssertFails($"FSM '{DoorName}' state '{open}' is already exist.",
            () => _ = new Fsm<Door>("", _door, new Open(), new Open()));
        AssertFails($"Already exist FSM '{DoorName}'.", () => _manager.CreateFsm(_door, new Open()));
        // The cases up to the start below need a machine that has not been started: here the
        // change fails for want of a current state.
        AssertFails("Current state is invalid.", fsm.ChangeState<Shut>);
        AssertFails("State type 'System.String' is invalid.", () => fsm.Start(typeof(string)));
        AssertFails($"FSM '{DoorName}.front' can not start state '{open}' which is not exist.", fsm.Start<Open>);
        AssertFails("Data name is invalid.", () => fsm.SetData("", new Variable<int>()));
        AssertFails("FSM owner is invalid.", () => _ = new Fsm<Door>("", null!, new Shut()));
        AssertFails("State type is invalid.", () => fsm.Start(null!));
        AssertFails("Event handler is invalid.", () => new Open().SubscribeEvent(Knock, null!));
        AssertFails("FSM is invalid.", () => new Open().ChangeState<Shut>(null!));
        AssertFails("FSM is invalid.", () => _manager.DestroyFsm((FsmBase)null!));
        AssertFails("Owner type is invalid.", () => _manager.GetFsm((Type)null!));

        fsm.Start<Shut>();
        AssertFails("FSM is running, can not start again.", fsm.Start<Shut>);
        AssertFails($"FSM '{DoorName}.front' can not change state to '{open}' which is not exist.", fsm.ChangeState<Open>);
        // The refused change must be found out before the current state is left, or the machine
        // would be stranded between two states.
        Assert.DoesNotContain("leave Shut", _door.Log);
    }

    [Fact]
    public void AVariableHoldsOnlyItsOwnType()
    {
        var variable = new Variable<string>("text");

        Assert.Throws<InvalidCastException>(() => variable.SetValue(1));
        // The failed assignment has left the old value in place.
        Assert.Equal("text", variable.ToString());
        variable.SetValue(null);
        Assert.Equal("<Null>", variable.ToString());
    }

    /// <summary>
    /// Assert.Throws accepts the exact exception type only, so a derived one fails too.
    /// </summary>
    private static void AssertFails(string message, Action misuse) =>
        Assert.Equal(message, Assert.Throws<GrendoException>(misuse).Message);

    private sealed class Door
    {
        public List<string> Log { get; } = [];

        public Action? Updating { get; set; }
    }

    private abstract class DoorState : FsmState<Door>
    {
        public override void OnInit(IFsm<Door> fsm) => Note(fsm, "init");

        public override void OnEnter(IFsm<Door> fsm) => Note(fsm, "enter");

        public override void OnLeave(IFsm<Door> fsm, bool isShutdown) => Note(fsm, isShutdown ? "shut down in" : "leave");

        public override void OnDestroy(IFsm<Door> fsm) => Note(fsm, "destroy");

        public override void OnUpdate(IFsm<Door> fsm, float elapseSeconds, float realElapseSeconds)
        {
            // Logged before the callback runs, so the line is there whatever the callback
            // destroys.
            fsm.Owner.Log.Add($"update {fsm.Name}");
            fsm.Owner.Updating?.Invoke();
        }

        private void Note(IFsm<Door> fsm, string hook) => fsm.Owner.Log.Add($"{hook} {GetType().Name}");
    }

    private sealed class Open : DoorState;

    private sealed class Shut : DoorState
    {
        /// <summary>
        /// The handler is tied to the state in its constructor, before any machine exists, and
        /// therefore takes the machine from the event.
        /// </summary>
        public Shut() => SubscribeEvent(Knock, (fsm, _, _) => ChangeState<Open>(fsm));
    }
}

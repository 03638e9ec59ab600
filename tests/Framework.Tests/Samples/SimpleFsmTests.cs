/*
 * Drives the simple state machine demo through its transitions, its misuse messages and its
 * shooting state. MakeDemo builds the gun and the three states under the control object and
 * returns the play state. HoldPointer then supplies input frame by frame, calling the state's
 * method by hand after each step. Logged texts are compared as whole lists, so their order and
 * number matter as much as their wording.
 */
using Sudoku.Framework.Samples.SimpleFsm;
using static Sudoku.Framework.Fsm.Simple.FsmSystem;

namespace Sudoku.Framework.Tests.Samples;

public sealed class SimpleFsmTests : IDisposable
{
    private readonly TestApp _app = new();
    private readonly Control _control = Scene.Create("Demo").Add<Control>();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void AClickInTheMenuStartsThePlayWhichHasNoWayOut()
    {
        var play = MakeDemo();

        HoldPointer(frames: 1, () => _control.fsm.CurrentState?.Reason());
        // Reason has already moved the machine from Menu to Play. Asking for the same transition
        // again therefore meets Play, which has no target for it, and the result is the third
        // message with the state unchanged.
        _control.SetTransition(Transition.MenuToPlay);

        Assert.Equal(
            [
                "Level MenuState..",
                "进到PlayState...",
                "FSM ERROR: State Play does not have a target state  for transition MenuToPlay",
            ],
            _app.Logged.Select(entry => entry.Text));
        Assert.Same(play, _control.fsm.CurrentState);
    }

    [Fact]
    public void MisuseIsLoggedAndChangesNothing()
    {
        var play = MakeDemo();
        var fsm = _control.fsm;

        // Twelve calls give eleven messages in call order, because the first deletion of Play
        // succeeds silently and the second one fails.
        fsm.CurrentState?.AddTransition(Transition.MenuToPlay, StateID.Pause);
        play.DeleteTransition(Transition.MenuToPlay);
        fsm.AddState(play);
        fsm.DeleteState(StateID.Play);
        fsm.DeleteState(StateID.Play);
        // Menu still lists this transition, but Play has just been deleted, so there is nothing to
        // enter and Menu stays current.
        fsm.PerformTransition(Transition.MenuToPlay);
        play.AddTransition(Transition.NullTransition, StateID.Menu);
        play.AddTransition(Transition.MenuToPlay, StateID.NullStateID);
        play.DeleteTransition(Transition.NullTransition);
        fsm.AddState(null);
        fsm.DeleteState(StateID.NullStateID);
        fsm.PerformTransition(Transition.NullTransition);

        Assert.Equal(
            [
                "FSMState ERROR: State Menu already has transition MenuToPlayImpossible to assign to another state",
                "FSMState ERROR: Transition MenuToPlay passed to Play was not on the state's transition list",
                "FSM ERROR: Impossible to add state Play because state has already been added",
                "FSM ERROR: Impossible to delete state Play. It was not on the list of states",
                "FSM ERROR: State Menu does not have a target state  for transition MenuToPlay",
                "FSMState ERROR: NullTransition is not allowed for a real transition",
                "FSMState ERROR: NullStateID is not allowed for a real ID",
                "FSMState ERROR: NullTransition is not allowed",
                "FSM ERROR: Null reference is not allowed",
                "FSM ERROR: NullStateID is not allowed for a real state",
                "FSM ERROR: NullTransition is not allowed for a real transition",
            ],
            _app.Errors);
        Assert.Equal(StateID.Menu, fsm.CurrentStateID);
    }

    /// <summary>
    /// The bullet counts fit a tenth of the rate, rounded down: 30 gives 3, 20 gives 2 and 9 gives
    /// none. Bullets stand 2 apart around the gun's x of 100, so three land on 98, 100 and 102, and
    /// two on 99 and 101.
    /// </summary>
    [Theory]
    [InlineData(30, new[] { 98f, 100, 102 })]
    [InlineData(20, new[] { 99f, 101 })]
    [InlineData(9, new float[0])]
    public void HoldingThePointerFiresARowCentredOnTheGun(float bulletsPerSecond, float[] expected)
    {
        var play = MakeDemo(bulletsPerSecond);

        // Five frames are too few for a volley. The next two continue the same wait, and seven in
        // all give exactly one row.
        HoldPointer(frames: 5, play.Act);
        Assert.Empty(play.Owner.Children);
        HoldPointer(frames: 2, play.Act);

        Assert.Equal(expected, play.Owner.Children.Select(bullet => bullet.Transform.Position.X));
    }

    private PlayState MakeDemo(float bulletsPerSecond = 0)
    {
        var gun = _control.Owner.Child("Gun").Transform;
        gun.Position = new Vector3(100, 0, 0);
        var play = _control.Owner.Child("Play")
            .Add(new PlayState { gunPort = gun, bulletOffset = 2, bulletCountPerSecond = bulletsPerSecond });
        _control.Owner.Child("Pause").Add<PauseState>();
        _control.Owner.Child("Menu").Add(new MenuState { Control = _control });
        // The states are attached before the machine is made. It starts in Menu even though that
        // object is added last.
        _control.MakeFsm();
        return play;
    }

    /// <summary>
    /// The pointer is pressed and not released, so a second call carries on the hold. The callback
    /// runs after the step and sees that frame's input and time.
    /// </summary>
    private void HoldPointer(int frames, Action eachFrame)
    {
        InputQueue.PointerPressed();
        for (var frame = 0; frame < frames; frame++)
        {
            _app.Host.Step();
            eachFrame();
        }
    }
}

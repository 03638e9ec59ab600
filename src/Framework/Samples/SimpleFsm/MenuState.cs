/*
 * Registers its one way out when it is built, then has Reason ask Control to take it once the
 * pointer goes down; entering and leaving are only logged.
 */
using static Sudoku.Framework.Fsm.Simple.FsmSystem;

namespace Sudoku.Framework.Samples.SimpleFsm;

/// <summary>Waits for a click, which starts the play.</summary>
public sealed class MenuState : FSMState
{
    public required Control Control;

    public MenuState() : base(StateID.Menu) => AddTransition(Transition.MenuToPlay, StateID.Play);

    public override void DoBeforeEntering() => Log.Message("Enter MenuState..");

    public override void DoBeforeLeaving() => Log.Message("Level MenuState..");

    public override void Reason()
    {
        if (Pointer.WentDown) Control.SetTransition(Transition.MenuToPlay);
    }
}

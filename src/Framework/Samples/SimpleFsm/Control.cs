using static Sudoku.Framework.Fsm.Simple.FsmSystem;

namespace Sudoku.Framework.Samples.SimpleFsm;

/// <summary>Makes a machine of the states placed below it.</summary>
public sealed class Control : Component
{
    public FSMSystem fsm = new();

    public void MakeFsm()
    {
        fsm = new FSMSystem();
        Owner.GetAllInChildren<FSMState>().ForEach(fsm.AddState);
        fsm.SetCurrentState(Owner.GetInChildren<MenuState>() ?? throw new InvalidOperationException($"{this} has no menu."));
    }

    public void SetTransition(Transition t) => fsm.PerformTransition(t);
}

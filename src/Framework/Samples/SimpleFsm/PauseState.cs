using static Sudoku.Framework.Fsm.Simple.FsmSystem;

namespace Sudoku.Framework.Samples.SimpleFsm;

/// <summary>A state that does nothing, and has no way out until it is given one.</summary>
public sealed class PauseState() : FSMState(StateID.Pause);

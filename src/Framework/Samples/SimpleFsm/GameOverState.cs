using static Sudoku.Framework.Fsm.Simple.FsmSystem;

namespace Sudoku.Framework.Samples.SimpleFsm;

/// <summary>Where the demo would end.</summary>
public sealed class GameOverState() : FSMState(StateID.GameOver);

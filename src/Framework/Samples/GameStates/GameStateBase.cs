using Sudoku.Framework.Fsm;

namespace Sudoku.Framework.Samples;

public abstract class GameStateBase : FsmState<GameStateCtrl>;

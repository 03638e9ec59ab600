using Sudoku.Framework.Fsm;

namespace Sudoku.Framework.Samples;

public sealed class GamePlayState : GameStateBase
{
    public override void OnEnter(IFsm<GameStateCtrl> fsm) => Log.Message("CubeLeftRightState...Enter");
}

using Sudoku.Framework.Fsm;

namespace Sudoku.Framework.Samples;

/// <summary>Waits for a press, and then starts play.</summary>
public sealed class GameMenuState : GameStateBase
{
    public override void OnEnter(IFsm<GameStateCtrl> fsm) => Log.Message("GameMenuState...Enter...");

    public override void OnUpdate(IFsm<GameStateCtrl> fsm, float elapseSeconds, float realElapseSeconds)
    {
        if (!Pointer.WentDown) return;
        fsm.FireEvent(this, (int)GameStateEventId.CubeFsmEventTest01);
        ChangeState<GamePlayState>(fsm);
    }
}

using System.Collections;
using Sudoku.Framework.Fsm;
using Sudoku.Framework.Modules;

namespace Sudoku.Framework.Samples;

/// <summary>Shows how a module drives a state machine. Whoever makes the module gives it the machine.</summary>
public sealed class GameStateCtrl : GrendoModule
{
    public int fsmId;
    public IFsm<GameStateCtrl>? _fsm;

    public override IEnumerator OnInit()
    {
        (_fsm ?? throw new GrendoException("FSM is invalid.")).Start<GameMenuState>();
        yield return null;
    }

    public override void OnUpdate(float elapseSeconds, float realElapseSeconds) { }

    public override void Shutdown() { }
}

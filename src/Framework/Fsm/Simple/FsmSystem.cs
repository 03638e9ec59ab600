namespace Sudoku.Framework.Fsm.Simple;

/// <summary>Carries the types of a small state machine whose states are components, each with a table of transitions.</summary>
public sealed partial class FsmSystem : Component
{
    public enum Transition
    {
        NullTransition,
        MenuToPlay,
    }

    public enum StateID
    {
        NullStateID,
        Menu,
        Play,
        Pause,
        GameOver,
    }
}

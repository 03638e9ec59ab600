/*
 * Keeps a list of states and the current one, and moves between them by transition.
 * PerformTransition asks the current state for its target ID, finds that state in the list, then
 * runs the leaving hook, the switch and the entering hook. States must therefore be added before a
 * transition can lead to them. Reason and Act are not called here.
 */
namespace Sudoku.Framework.Fsm.Simple;

public sealed partial class FsmSystem
{
    /// <summary>Moves between its states as transitions are performed. Misuse is logged and changes nothing.</summary>
    public sealed class FSMSystem
    {
        private readonly List<FSMState> states = [];
        private StateID currentStateID;
        private FSMState? currentState;

        public StateID CurrentStateID => currentStateID;

        public FSMState? CurrentState => currentState;

        /// <summary>Makes a state current without running any hook.</summary>
        public void SetCurrentState(FSMState s) => (currentState, currentStateID) = (s, s.ID);

        /// <summary>The first state to be added becomes the current one.</summary>
        public void AddState(FSMState? s)
        {
            if (s is null)
            {
                Log.Error("FSM ERROR: Null reference is not allowed");
            }
            else if (Find(s.ID) is not null)
            {
                Log.Error($"FSM ERROR: Impossible to add state {s.ID} because state has already been added");
            }
            else
            {
                // Goes through SetCurrentState, so the first state becomes current without its
                // DoBeforeEntering being run.
                if (states is []) SetCurrentState(s);
                states.Add(s);
            }
        }

        public void DeleteState(StateID id)
        {
            if (id is StateID.NullStateID)
                Log.Error("FSM ERROR: NullStateID is not allowed for a real state");
            else if (Find(id) is { } state)
                states.Remove(state);
            else
                Log.Error($"FSM ERROR: Impossible to delete state {id}. It was not on the list of states");
        }

        public void PerformTransition(Transition trans)
        {
            if (trans is Transition.NullTransition)
            {
                Log.Error("FSM ERROR: NullTransition is not allowed for a real transition");
            }
            else if (currentState?.GetOutputState(trans) is { } id and not StateID.NullStateID && Find(id) is { } next)
            {
                // Set ahead of the hook, so in DoBeforeLeaving CurrentStateID already names the
                // target while CurrentState is still the old state. In DoBeforeEntering both
                // belong to the new one.
                currentStateID = id;
                currentState.DoBeforeLeaving();
                SetCurrentState(next);
                next.DoBeforeEntering();
            }
            else
            {
                Log.Error($"FSM ERROR: State {currentStateID} does not have a target state  for transition {trans}");
            }
        }

        private FSMState? Find(StateID id) => states.Find(state => state.ID == id);
    }
}

/*
 * Maps each transition out of a state to the ID of its target, and offers hooks for subclasses to
 * override. The map holds IDs, not state objects, so a transition may be added before its target
 * exists; the machine resolves the ID when the transition is performed.
 */
namespace Sudoku.Framework.Fsm.Simple;

public sealed partial class FsmSystem
{
    /// <summary>A state and its ways out. Misuse is logged and changes nothing.</summary>
    public abstract class FSMState(StateID identity) : Component
    {
        protected readonly Dictionary<Transition, StateID> map = [];
        protected readonly StateID stateID = identity;
        /// <summary>
        /// Null until the FSM setter is used.
        /// </summary>
        protected FSMSystem? fsm;

        public StateID ID => stateID;

        public FSMSystem FSM
        {
            set => fsm = value;
        }

        public void AddTransition(Transition trans, StateID id)
        {
            if (trans is Transition.NullTransition)
                Log.Error("FSMState ERROR: NullTransition is not allowed for a real transition");
            else if (id is StateID.NullStateID)
                Log.Error("FSMState ERROR: NullStateID is not allowed for a real ID");
            else if (!map.TryAdd(trans, id))
                Log.Error($"FSMState ERROR: State {stateID} already has transition {trans}Impossible to assign to another state");
        }

        public void DeleteTransition(Transition trans)
        {
            if (trans is Transition.NullTransition)
                Log.Error("FSMState ERROR: NullTransition is not allowed");
            else if (!map.Remove(trans))
                Log.Error($"FSMState ERROR: Transition {trans} passed to {stateID} was not on the state's transition list");
        }

        public StateID GetOutputState(Transition trans) => map.GetValueOrDefault(trans, StateID.NullStateID);

        public virtual void DoBeforeEntering() { }

        /// <summary>
        /// Called by PerformTransition once the target has been found, so an override cannot veto
        /// the move by returning early.
        /// </summary>
        public virtual void DoBeforeLeaving() { }

        /// <summary>Decides whether to leave the state.</summary>
        public virtual void Reason() { }

        /// <summary>Does the state's work for one frame.</summary>
        public virtual void Act() { }
    }
}

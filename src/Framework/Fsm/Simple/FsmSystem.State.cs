namespace Sudoku.Framework.Fsm.Simple;

public sealed partial class FsmSystem
{
    /// <summary>A state and its ways out. Misuse is logged and changes nothing.</summary>
    public abstract class FSMState(StateID id) : Component
    {
        protected readonly Dictionary<Transition, StateID> map = [];
        protected readonly StateID stateID = id;
        protected FSMSystem? fsm;

        public StateID ID => stateID;

        public FSMSystem FSM
        {
            set => fsm = value;
        }

        public void AddTransition(Transition trans, StateID target)
        {
            if (trans is Transition.NullTransition)
                Refuse("NullTransition is not allowed for a real transition");
            else if (target is StateID.NullStateID)
                Refuse("NullStateID is not allowed for a real ID");
            else if (!map.TryAdd(trans, target))
                Refuse($"State {stateID} already has transition {trans}Impossible to assign to another state");
        }

        public void DeleteTransition(Transition trans)
        {
            if (trans is Transition.NullTransition)
                Refuse("NullTransition is not allowed");
            else if (!map.Remove(trans))
                Refuse($"Transition {trans} passed to {stateID} was not on the state's transition list");
        }

        public StateID GetOutputState(Transition trans) => map.GetValueOrDefault(trans, StateID.NullStateID);

        public virtual void DoBeforeEntering() { }

        public virtual void DoBeforeLeaving() { }

        /// <summary>Decides whether to leave the state.</summary>
        public virtual void Reason() { }

        /// <summary>Does the state's work for one frame.</summary>
        public virtual void Act() { }

        private static void Refuse(string reason) => Log.Error($"FSMState ERROR: {reason}");
    }
}

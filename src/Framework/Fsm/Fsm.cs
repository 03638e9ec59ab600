/*
 * Runs the states of one owner. The constructor registers and initialises them, Start enters one,
 * ChangeState moves to another, and Update passes time to whichever is current. Start and
 * ChangeState both end in Enter, which sets the current state before calling its OnEnter. The
 * named data outlives state changes and is dropped by Shutdown. No state is current before Start
 * or after Shutdown, and ChangeState and FireEvent throw then, while Update does nothing.
 */
using Sudoku.Framework.Modules;

namespace Sudoku.Framework.Fsm;

/// <summary>A state machine that belongs to a <typeparamref name="T"/> and holds one state object of each class.</summary>
public sealed class Fsm<T> : FsmBase, IFsm<T> where T : class
{
    private const string InvalidStates = "FSM states is invalid.";

    private readonly T m_Owner;
    /// <summary>
    /// Keyed by the full name of the state's exact class, so a lookup by a base class does not find
    /// a derived state.
    /// </summary>
    private readonly Dictionary<string, FsmState<T>> m_States = [];
    private readonly Dictionary<string, Variable> m_Datas = [];
    private FsmState<T>? m_CurrentState;
    private float m_CurrentStateTime;
    private bool m_IsDestroyed;

    /// <summary>Takes the states and initialises each in turn. The machine does not run until it is started.</summary>
    public Fsm(string? name, T owner, params FsmState<T>[] states) : base(name)
    {
        m_Owner = owner ?? throw new GrendoException("FSM owner is invalid.");
        if (states is null or []) throw new GrendoException(InvalidStates);

        foreach (var state in states)
        {
            var key = KeyOf(state?.GetType() ?? throw new GrendoException(InvalidStates));
            if (!m_States.TryAdd(key, state))
                throw new GrendoException($"FSM '{FullName}' state '{key}' is already exist.");
            // Runs before the later states are registered: given A and B, HasState for B is still
            // false inside A's OnInit.
            state.OnInit(this);
        }
    }

    public int ID { get; }

    public T Owner => m_Owner;

    public override Type OwnerType => typeof(T);

    public override int FsmStateCount => m_States.Count;

    public override bool IsRunning => m_CurrentState is not null;

    public override bool IsDestroyed => m_IsDestroyed;

    public FsmState<T>? CurrentState => m_CurrentState;

    public override string? CurrentStateName => m_CurrentState?.GetType().FullName;

    public override float CurrentStateTime => m_CurrentStateTime;

    private FsmState<T> RunningState => m_CurrentState ?? throw new GrendoException("Current state is invalid.");

    public void Start<TState>() where TState : FsmState<T> => Start(typeof(TState));

    public void Start(Type stateType)
    {
        if (IsRunning) throw new GrendoException("FSM is running, can not start again.");
        Enter(GetState(stateType)
            ?? throw new GrendoException($"FSM '{FullName}' can not start state '{stateType.FullName}' which is not exist."));
    }

    public void ChangeState<TState>() where TState : FsmState<T> => ChangeState(typeof(TState));

    public void ChangeState(Type stateType)
    {
        // Both the running state and the target are checked before OnLeave, so a refused change
        // leaves the machine as it was. Changing to the current state's own class is allowed: it
        // leaves, enters again and restarts its time.
        var current = RunningState;
        var next = GetState(stateType)
            ?? throw new GrendoException($"FSM '{FullName}' can not change state to '{stateType.FullName}' which is not exist.");
        current.OnLeave(this, isShutdown: false);
        Enter(next);
    }

    public override void Update(float elapseSeconds, float realElapseSeconds)
    {
        if (m_CurrentState is null) return;
        // Added before OnUpdate, so the first update after entering, with 0.02 seconds elapsed,
        // already shows the state 0.02. If OnUpdate changes state, the new one starts at 0 and
        // gets its first OnUpdate in the next call.
        m_CurrentStateTime += elapseSeconds;
        m_CurrentState.OnUpdate(this, elapseSeconds, realElapseSeconds);
    }

    public override void Shutdown()
    {
        // OnLeave comes first, while the current state, the other states and the data can still be
        // reached. By the time OnDestroy runs there is no current state, but the data is still
        // there. A second Shutdown finds no states and calls no hooks.
        m_CurrentState?.OnLeave(this, isShutdown: true);
        m_CurrentState = null;
        m_CurrentStateTime = 0;
        foreach (var state in m_States.Values) state.OnDestroy(this);
        m_States.Clear();
        m_Datas.Clear();
        m_IsDestroyed = true;
    }

    public bool HasState<TState>() where TState : FsmState<T> => HasState(typeof(TState));

    public bool HasState(Type stateType) => GetState(stateType) is not null;

    public TState? GetState<TState>() where TState : FsmState<T> => (TState?)GetState(typeof(TState));

    public FsmState<T>? GetState(Type stateType) => m_States.GetValueOrDefault(KeyOf(stateType));

    public FsmState<T>[] GetAllStates() => [.. m_States.Values];

    public void FireEvent(object? sender, int eventId, object? userData = null) =>
        RunningState.OnEvent(this, sender, eventId, userData);

    public bool HasData(string name) => m_Datas.ContainsKey(DataKey(name));

    /// <summary>
    /// Null when the name is absent; a value of another type makes the cast throw.
    /// </summary>
    public TData? GetData<TData>(string name) where TData : Variable => (TData?)GetData(name);

    public Variable? GetData(string name) => m_Datas.GetValueOrDefault(DataKey(name));

    public void SetData<TData>(string name, TData data) where TData : Variable => SetData(name, (Variable)data);

    public void SetData(string name, Variable data) => m_Datas[DataKey(name)] = data;

    public bool RemoveData(string name) => m_Datas.Remove(DataKey(name));

    /// <summary>
    /// Rejects null and foreign types before any lookup, so a null from GetState means only that
    /// the machine lacks that state.
    /// </summary>
    internal static Type RequireStateType(Type? stateType) => stateType switch
    {
        null => throw new GrendoException("State type is invalid."),
        _ when stateType.IsAssignableTo(typeof(FsmState<T>)) => stateType,
        _ => throw new GrendoException($"State type '{stateType.FullName}' is invalid."),
    };

    private static string KeyOf(Type stateType) => GetFullName(RequireStateType(stateType));

    private static string DataKey(string? name) =>
        string.IsNullOrEmpty(name) ? throw new GrendoException("Data name is invalid.") : name;

    private void Enter(FsmState<T> state)
    {
        m_CurrentState = state;
        m_CurrentStateTime = 0;
        // Must stay last: OnEnter may change state itself, and the nested Enter then finishes
        // first. Anything set after this call would overwrite the values of the newer state.
        state.OnEnter(this);
    }
}

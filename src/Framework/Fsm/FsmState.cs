using Sudoku.Framework.Modules;

namespace Sudoku.Framework.Fsm;

/// <summary>One state of a machine that belongs to a <typeparamref name="T"/>.</summary>
public abstract class FsmState<T> where T : class
{
    private readonly Dictionary<int, FsmEventHandler<T>?> m_EventHandlers = [];

    /// <summary>Runs once, when the machine is made.</summary>
    public virtual void OnInit(IFsm<T> fsm) { }

    public virtual void OnEnter(IFsm<T> fsm) { }

    public virtual void OnUpdate(IFsm<T> fsm, float elapseSeconds, float realElapseSeconds) { }

    public virtual void OnLeave(IFsm<T> fsm, bool isShutdown) { }

    /// <summary>Runs once, when the machine shuts down.</summary>
    public virtual void OnDestroy(IFsm<T> fsm) => m_EventHandlers.Clear();

    /// <summary>Adds a handler, to be called after those the event already has.</summary>
    public void SubscribeEvent(int eventId, FsmEventHandler<T> handler) =>
        m_EventHandlers[eventId] = m_EventHandlers.GetValueOrDefault(eventId) + Require(handler);

    public void UnsubscribeEvent(int eventId, FsmEventHandler<T> handler) =>
        m_EventHandlers[eventId] = m_EventHandlers.GetValueOrDefault(eventId) - Require(handler);

    public void OnEvent(IFsm<T> fsm, object? sender, int eventId, object? userData) =>
        m_EventHandlers.GetValueOrDefault(eventId)?.Invoke(fsm, sender, userData);

    public void ChangeState<TState>(IFsm<T> fsm) where TState : FsmState<T> => ChangeState(fsm, typeof(TState));

    public void ChangeState(IFsm<T> fsm, Type stateType)
    {
        var machine = fsm as Fsm<T> ?? throw new GrendoException("FSM is invalid.");
        machine.ChangeState(Fsm<T>.RequireStateType(stateType));
    }

    private static FsmEventHandler<T> Require(FsmEventHandler<T>? handler) =>
        handler ?? throw new GrendoException("Event handler is invalid.");
}

namespace Sudoku.Framework.Fsm;

/// <summary>A state machine as its states and its owner see it. States are known by their class.</summary>
public interface IFsm<T> where T : class
{
    string Name { get; }

    T Owner { get; }

    int FsmStateCount { get; }

    bool IsRunning { get; }

    bool IsDestroyed { get; }

    FsmState<T>? CurrentState { get; }

    /// <summary>The seconds of game time since the current state was entered.</summary>
    float CurrentStateTime { get; }

    void Start<TState>() where TState : FsmState<T>;

    void Start(Type stateType);

    bool HasState<TState>() where TState : FsmState<T>;

    bool HasState(Type stateType);

    TState? GetState<TState>() where TState : FsmState<T>;

    FsmState<T>? GetState(Type stateType);

    FsmState<T>[] GetAllStates();

    /// <summary>Calls the handlers that the current state has subscribed to the event.</summary>
    void FireEvent(object? sender, int eventId, object? userData = null);

    bool HasData(string name);

    TData? GetData<TData>(string name) where TData : Variable;

    Variable? GetData(string name);

    void SetData<TData>(string name, TData data) where TData : Variable;

    void SetData(string name, Variable data);

    bool RemoveData(string name);
}

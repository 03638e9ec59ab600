namespace Sudoku.Framework.Fsm;

/// <summary>Keeps state machines, each known by the type of its owner and an optional name.</summary>
public interface IFsmManager
{
    int Count { get; }

    IFsm<T> CreateFsm<T>(T owner, params FsmState<T>[] states) where T : class;

    IFsm<T> CreateFsm<T>(string? name, T owner, params FsmState<T>[] states) where T : class;

    bool HasFsm<T>(string? name = null) where T : class;

    bool HasFsm(Type ownerType, string? name = null);

    IFsm<T>? GetFsm<T>(string? name = null) where T : class;

    FsmBase? GetFsm(Type ownerType, string? name = null);

    FsmBase[] GetAllFsms();

    /// <summary>Shuts a machine down and forgets it; false when there is no such machine.</summary>
    bool DestroyFsm<T>(string? name = null) where T : class;

    /// <inheritdoc cref="DestroyFsm{T}(string)"/>
    bool DestroyFsm(Type ownerType, string? name = null);

    /// <inheritdoc cref="DestroyFsm{T}(string)"/>
    bool DestroyFsm<T>(IFsm<T> fsm) where T : class;

    /// <inheritdoc cref="DestroyFsm{T}(string)"/>
    bool DestroyFsm(FsmBase fsm);
}

/*
 * Holds machines under a key made of the owner type's full name and the optional machine name.
 * CreateFsm registers a machine, OnUpdate passes the frame's time to each one that is still alive,
 * and DestroyFsm or Shutdown ends them. State hooks can call back into the manager during these
 * passes, so it walks copies and not the dictionary itself.
 */
using System.Collections;
using Sudoku.Framework.Modules;

namespace Sudoku.Framework.Fsm;

/// <summary>Keeps state machines and updates them, the last first. A state may create and destroy machines meanwhile.</summary>
public sealed class FsmManager : GrendoModule, IFsmManager
{
    private const string InvalidFsm = "FSM is invalid.";

    private readonly Dictionary<string, FsmBase> m_Fsms = [];
    private readonly Stack<FsmBase> m_TempFsms = [];

    public override int Priority => 60;

    public int Count => m_Fsms.Count;

    public override IEnumerator OnInit()
    {
        yield return null;
    }

    public override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        // Drops what an earlier pass left behind if an exception cut it short.
        m_TempFsms.Clear();
        // Machines enumerated as A, B, C are popped as C, B, A. One created during the pass waits
        // for the next update.
        foreach (var fsm in m_Fsms.Values) m_TempFsms.Push(fsm);
        while (m_TempFsms.TryPop(out var fsm))
        {
            // A machine destroyed earlier in this pass is still on the stack and must be skipped.
            if (!fsm.IsDestroyed) fsm.Update(elapseSeconds, realElapseSeconds);
        }
    }

    public override void Shutdown()
    {
        foreach (var fsm in GetAllFsms()) fsm.Shutdown();
        m_Fsms.Clear();
        m_TempFsms.Clear();
    }

    public IFsm<T> CreateFsm<T>(T owner, params FsmState<T>[] states) where T : class => CreateFsm(name: null, owner, states);

    public IFsm<T> CreateFsm<T>(string? name, T owner, params FsmState<T>[] states) where T : class
    {
        var key = KeyOf(typeof(T), name);
        if (m_Fsms.ContainsKey(key)) throw new GrendoException($"Already exist FSM '{key}'.");

        // Built before it is added, so a constructor that throws registers nothing; during OnInit
        // the manager cannot find the machine yet.
        var fsm = new Fsm<T>(name, owner, states);
        m_Fsms.Add(key, fsm);
        return fsm;
    }

    public bool HasFsm<T>(string? name = null) where T : class => HasFsm(typeof(T), name);

    public bool HasFsm(Type ownerType, string? name = null) => GetFsm(ownerType, name) is not null;

    public IFsm<T>? GetFsm<T>(string? name = null) where T : class => (IFsm<T>?)GetFsm(typeof(T), name);

    public FsmBase? GetFsm(Type ownerType, string? name = null) => m_Fsms.GetValueOrDefault(KeyOf(ownerType, name));

    public FsmBase[] GetAllFsms() => [.. m_Fsms.Values];

    public bool DestroyFsm<T>(string? name = null) where T : class => DestroyFsm(typeof(T), name);

    public bool DestroyFsm<T>(IFsm<T> fsm) where T : class => DestroyFsm<T>(fsm?.Name ?? throw new GrendoException(InvalidFsm));

    public bool DestroyFsm(FsmBase fsm) => DestroyFsm(fsm?.OwnerType ?? throw new GrendoException(InvalidFsm), fsm.Name);

    public bool DestroyFsm(Type ownerType, string? name = null)
    {
        if (GetFsm(ownerType, name) is not { } fsm) return false;
        // Shut down before removal, so the leaving states can still find their machine here.
        fsm.Shutdown();
        m_Fsms.Remove(fsm.FullName);
        return true;
    }

    /// <summary>
    /// A null and an empty name give the same key, the bare type name.
    /// </summary>
    private static string KeyOf(Type? ownerType, string? name) =>
        FsmBase.GetFullName(ownerType ?? throw new GrendoException("Owner type is invalid."), name);
}

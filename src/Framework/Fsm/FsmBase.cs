using Sudoku.Framework.Modules;

namespace Sudoku.Framework.Fsm;

/// <summary>A state machine as its manager sees it, whatever the type of its owner.</summary>
public abstract class FsmBase(string? name)
{
    public string Name { get; } = name ?? "";

    public abstract Type OwnerType { get; }

    public abstract int FsmStateCount { get; }

    public abstract bool IsRunning { get; }

    public abstract bool IsDestroyed { get; }

    /// <summary>The full name of the current state's class.</summary>
    public abstract string? CurrentStateName { get; }

    /// <summary>The seconds of game time since the current state was entered.</summary>
    public abstract float CurrentStateTime { get; }

    /// <summary>What tells this machine from the others of a manager.</summary>
    internal string FullName => GetFullName(OwnerType, Name);

    public abstract void Update(float elapseSeconds, float realElapseSeconds);

    /// <summary>Leaves the current state, destroys every state and drops the data, for good.</summary>
    public abstract void Shutdown();

    internal static string GetFullName(Type? type, string? name = null)
    {
        var typeName = type?.FullName ?? throw new GrendoException("Type is invalid.");
        return string.IsNullOrEmpty(name) ? typeName : $"{typeName}.{name}";
    }
}

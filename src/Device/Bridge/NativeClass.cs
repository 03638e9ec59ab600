using Sudoku.Game;

namespace Sudoku.Device.Bridge;

/// <summary>A class of the device side, made of the functions that stand for its members.</summary>
internal sealed class NativeClass : INativeClass
{
    public Func<string, object[], object?> Statics { get; init; } = (method, _) => throw new MissingMethodException(method);

    /// <summary>Gives null for arguments that it does not take.</summary>
    public Func<object[], object?> Constructor { get; init; } = _ => null;

    public object? CallStatic(string method, params object[] args) => Statics(method, args);

    public object New(params object[] args) =>
        Constructor(args) ?? throw new MissingMethodException("No constructor takes these arguments.");
}

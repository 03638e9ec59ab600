namespace Sudoku.Game;

/// <summary>An object of the device side.</summary>
public interface INativeObject
{
    /// <exception cref="MissingMethodException">No method of that name takes these arguments.</exception>
    object? Call(string method, params object[] args);

    /// <summary>Calls a method whose declared signature cannot be told from the arguments.</summary>
    object? CallExact(string method, string signature, params object[] args) => Call(method, args);
}

namespace Sudoku.Game;

/// <summary>A class of the device side.</summary>
public interface INativeClass
{
    /// <exception cref="MissingMethodException">No static method of that name takes these arguments.</exception>
    object? CallStatic(string method, params object[] args);

    /// <exception cref="MissingMethodException">No constructor takes these arguments.</exception>
    object New(params object[] args);
}

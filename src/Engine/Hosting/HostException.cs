namespace Sudoku.Engine.Hosting;

/// <summary>The machine does not let the application run. The message is one line, meant for whoever started it.</summary>
public sealed class HostException(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>Another copy of the application holds the data folder.</summary>
    public bool IsFolderTaken { get; init; }
}

namespace Sudoku.Framework.Modules;

/// <summary>A module or a state machine was misused.</summary>
public class GrendoException(string? message = null, Exception? innerException = null) : Exception(message, innerException);

namespace Sudoku.Framework.Json;

/// <summary>The base of every error that the JSON library raises.</summary>
public class JsonException(string message) : ApplicationException(message);

namespace Sudoku.Framework.Json;

/// <summary>A node was asked for something that its kind does not have.</summary>
public sealed class JInvalidTypeException(string message) : JsonException(message)
{
    public JInvalidTypeException(JToken node, string operation)
        : this($"Try to do {operation}() on {node.Type} token! (name=\"{node.Name}\")") { }

    public JInvalidTypeException(Type from, Type to)
        : this($"Can not cast from {from.Name} to {to.Name}!") { }
}

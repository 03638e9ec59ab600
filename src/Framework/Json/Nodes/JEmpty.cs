namespace Sudoku.Framework.Json;

/// <summary>A node without a payload, equal to every other node of its kind.</summary>
public abstract class JEmpty : JToken
{
    private protected JEmpty(JType type, string? name) : base(type) => Name = name;

    public sealed override void Write(JsonWriter writer) => writer.Write(null);

    public sealed override string ToString() => "null";

    public sealed override bool Equals(object? obj) => obj is JEmpty other && Type == other.Type;

    public sealed override int GetHashCode() => 0;
}

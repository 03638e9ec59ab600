namespace Sudoku.Framework.Json;

/// <summary>True or false.</summary>
public sealed class JBool(bool value) : JValue(JType.Bool)
{
    public readonly bool value = value;

    public override object Value => value;

    public override bool? GetBool() => value;

    public override void Write(JsonWriter writer) => writer.Write(value);

    public override bool Equals(object? obj) => obj is JBool other && value == other.value;

    public override int GetHashCode() => value.GetHashCode();

    internal override JToken Copy(int depth) => new JBool(value);
}

namespace Sudoku.Framework.Json;

/// <summary>A text. Its <c>Opt…</c> accessors parse it in the current culture.</summary>
public sealed class JString(string? value) : JValue(JType.String)
{
    public readonly string? value = value;

    public override object? Value => value;

    public override string? GetString() => value;

    // Parsing never makes a string node without a text; only a caller that built one by hand gets its null back.
    public override string AsString() => value!;

    public override string? OptString(string? def) => value;

    public override bool OptBool(bool def = false) => ParseOr(def);

    public override int OptInt(int def = 0) => ParseOr(def);

    public override long OptLong(long def = 0) => ParseOr(def);

    public override float OptFloat(float def = 0) => ParseOr(def);

    public override double OptDouble(double def = 0) => ParseOr(def);

    public override void Write(JsonWriter writer) => writer.Write(value);

    public override bool Equals(object? obj) => obj is JString other && value == other.value;

    public override int GetHashCode() => value?.GetHashCode() ?? 0;

    internal override JToken Copy(int depth) => new JString(value);

    private T ParseOr<T>(T def) where T : IParsable<T> => T.TryParse(value, provider: null, out var parsed) ? parsed : def;
}

/*
 * Makes the raw reads of a scalar one: GetValue, AsValue and OptValue all give Value, even when it
 * is null, and ToString formats that same Value in the current culture.
 */
namespace Sudoku.Framework.Json;

/// <summary>A scalar: a bool, a number or a string. Its <see cref="ToString"/> is text for people, not JSON.</summary>
public abstract class JValue(JType type) : JToken(type)
{
    public abstract object? Value { get; }

    public static implicit operator JValue(bool value) => new JBool(value);

    public static implicit operator JValue(int value) => new JInt(value);

    public static implicit operator JValue(long value) => new JLong(value);

    public static implicit operator JValue(float value) => new JFloat(value);

    public static implicit operator JValue(double value) => new JDouble(value);

    /// <summary>
    /// A null text stays a JString here, so IsNull is false, whereas the conversion to JToken makes
    /// a JNull.
    /// </summary>
    public static implicit operator JValue(string? value) => new JString(value);

    public sealed override object? GetValue() => Value;

    public sealed override object? AsValue() => Value;

    public sealed override object? OptValue(object? def = null) => Value;

    public override string? OptString(string? def) => ToString();

    public sealed override string ToString() => Value?.ToString() ?? "";
}

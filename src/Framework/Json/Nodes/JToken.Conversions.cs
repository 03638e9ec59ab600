/*
 * Turns plain .NET values into nodes, and nodes back into plain values. Create picks the node
 * class by the value's runtime type and comes back to itself for each item of a sequence, one
 * depth further in. The casts to a plain type lean on the As accessors, those to a nullable type
 * on the Get accessors.
 */
using System.Collections;

namespace Sudoku.Framework.Json;

public abstract partial class JToken
{
    /// <summary>Wraps a bool, int, long, float, double, string or null, or a sequence of these, in a node.</summary>
    /// <exception cref="JInvalidTypeException">The value is of any other type.</exception>
    public static JToken Create(object? value) => Create(value, depth: 0);

    /// <summary>
    /// The order matters: a string is itself a sequence of chars and a collection node can be
    /// enumerated, so both must be met before IEnumerable. A node is passed through as it is, not
    /// copied.
    /// </summary>
    private static JToken Create(object? value, int depth) => value switch
    {
        null => new JNull(),
        JToken node => node,
        string text => new JString(text),
        bool flag => new JBool(flag),
        int number => new JInt(number),
        long number => new JLong(number),
        float number => new JFloat(number),
        double number => new JDouble(number),
        IEnumerable items => CreateArray(items, Nesting.Enter(depth)),
        _ => throw new JInvalidTypeException(value.GetType(), typeof(JToken)),
    };

    /// <summary>
    /// Items are judged one by one, so a dictionary that is not empty raises: its key and value
    /// pairs match no case.
    /// </summary>
    private static JArray CreateArray(IEnumerable items, int depth) =>
        JArray.From(items.Cast<object?>(), item => Create(item, depth));

    public static implicit operator JToken(bool value) => new JBool(value);
    public static implicit operator JToken(int value) => new JInt(value);
    public static implicit operator JToken(long value) => new JLong(value);
    public static implicit operator JToken(float value) => new JFloat(value);
    public static implicit operator JToken(double value) => new JDouble(value);
    /// <summary>
    /// Unlike the conversion to JValue, this makes a null text a JNull.
    /// </summary>
    public static implicit operator JToken(string? value) => value is null ? new JNull() : new JString(value);

    /// <summary>
    /// Boxing a nullable gives its plain value or null, so Create needs no cases for nullables.
    /// </summary>
    public static implicit operator JToken(bool? value) => Create(value);
    public static implicit operator JToken(int? value) => Create(value);
    public static implicit operator JToken(long? value) => Create(value);
    public static implicit operator JToken(float? value) => Create(value);
    public static implicit operator JToken(double? value) => Create(value);

    /// <summary>
    /// Casts do not parse: a JString "5" raises here, though OptInt would give 5.
    /// </summary>
    public static explicit operator bool(JToken node) => node.AsBool();
    public static explicit operator int(JToken node) => node.AsInt();
    public static explicit operator long(JToken node) => node.AsLong();
    public static explicit operator float(JToken node) => node.AsFloat();
    public static explicit operator double(JToken node) => node.AsDouble();
    public static explicit operator string(JToken node) => node.AsString();

    /// <summary>
    /// Null stands for a node of the wrong kind as well as for a JSON null; the node itself must
    /// not be null.
    /// </summary>
    public static explicit operator bool?(JToken node) => node.GetBool();
    public static explicit operator int?(JToken node) => node.GetInt();
    public static explicit operator long?(JToken node) => node.GetLong();
    public static explicit operator float?(JToken node) => node.GetFloat();
    public static explicit operator double?(JToken node) => node.GetDouble();
}

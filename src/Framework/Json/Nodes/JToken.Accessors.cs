/*
 * Gives each node the full set of typed reads, so that a caller need not test its kind first. The
 * bool and number reads rest on the virtual Get methods, which answer null unless a node class
 * overrides them. Reads of text and of raw values do not: here AsString, AsValue, OptString and
 * OptValue never consult a Get method, so a class that overrides one must keep the others in step.
 */
using System.Diagnostics.CodeAnalysis;

namespace Sudoku.Framework.Json;

// On a node of the wrong kind, Get… gives null, As… raises, Opt… gives a default.
public abstract partial class JToken
{
    public virtual object? GetValue() => null;

    public virtual bool? GetBool() => null;

    public virtual int? GetInt() => null;

    public virtual long? GetLong() => null;

    public virtual float? GetFloat() => null;

    public virtual double? GetDouble() => null;

    public virtual string? GetString() => null;

    public JCollection? GetCollection() => this as JCollection;

    public JArray? GetArray() => this as JArray;

    /// <summary>
    /// Goes by class, not by Type: a JRaw has the type Object but is no JObject, so this gives null
    /// and AsObject raises.
    /// </summary>
    public JObject? GetObject() => this as JObject;

    public virtual object? AsValue() => throw Refuse(nameof(AsValue));

    public bool AsBool() => GetBool() ?? throw Refuse(nameof(AsBool));

    public int AsInt() => GetInt() ?? throw Refuse(nameof(AsInt));

    public long AsLong() => GetLong() ?? throw Refuse(nameof(AsLong));

    public float AsFloat() => GetFloat() ?? throw Refuse(nameof(AsFloat));

    public double AsDouble() => GetDouble() ?? throw Refuse(nameof(AsDouble));

    public virtual string AsString() => throw Refuse(nameof(AsString));

    public JCollection AsCollection() => GetCollection() ?? throw Refuse(nameof(AsCollection));

    public JArray AsArray() => GetArray() ?? throw Refuse(nameof(AsArray));

    public JObject AsObject() => GetObject() ?? throw Refuse(nameof(AsObject));

    public T AsEnum<T>() where T : struct, Enum => (T)Enum.ToObject(typeof(T), AsInt());

    public virtual object? OptValue(object? def = null) => def;

    public virtual bool OptBool(bool def = false) => GetBool() ?? def;

    /// <summary>
    /// A JString parses its text instead, so "12" gives 12 here although GetInt gives null and
    /// AsInt raises.
    /// </summary>
    public virtual int OptInt(int def = 0) => GetInt() ?? def;

    public virtual long OptLong(long def = 0) => GetLong() ?? def;

    public virtual float OptFloat(float def = 0) => GetFloat() ?? def;

    public virtual double OptDouble(double def = 0) => GetDouble() ?? def;

    /// <summary>The text of any scalar, numbers in the current culture; <paramref name="def"/> for every other node.</summary>
    [return: NotNullIfNotNull(nameof(def))]
    public virtual string? OptString(string? def) => def;

    public string OptString() => OptString(null) ?? "";

    [return: NotNullIfNotNull(nameof(def))]
    public JCollection? OptCollection(JCollection? def) => GetCollection() ?? def;

    /// <summary>
    /// The empty array is new and belongs to no document, so what is added to it does not reach the
    /// tree.
    /// </summary>
    public JCollection OptCollection() => GetCollection() ?? new JArray();

    [return: NotNullIfNotNull(nameof(def))]
    public JArray? OptArray(JArray? def) => GetArray() ?? def;

    public JArray OptArray() => GetArray() ?? [];

    [return: NotNullIfNotNull(nameof(def))]
    public JObject? OptObject(JObject? def) => GetObject() ?? def;

    public JObject OptObject() => GetObject() ?? [];

    /// <summary>
    /// The default is converted before the node is read, so one beyond 32 bits raises an
    /// OverflowException even if the node holds a number.
    /// </summary>
    public T OptEnum<T>(T def = default) where T : struct, Enum => (T)Enum.ToObject(typeof(T), OptInt(Convert.ToInt32(def)));
}

using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Sudoku.Framework.Json;

/// <summary>Named members in the order of their first storing. Enumerating gives the nodes.</summary>
/// <param name="capacity">How many members to make room for; worth giving where thousands of objects are built.</param>
public sealed class JObject(int capacity) : JCollection(JType.Object), IToJson
{
    private readonly Dictionary<string, JToken> _dict = new(capacity);

    public JObject() : this(capacity: 0) { }

    public override int Count => _dict.Count;

    public IReadOnlyCollection<string> Keys => _dict.Keys;

    /// <summary>Each node with its name in this object, which a shared node's <see cref="JToken.Name"/> need not be.</summary>
    public IEnumerable<KeyValuePair<string, JToken>> Members => _dict;

    /// <summary>A missing member reads as a <see cref="JNone"/>; null is stored as a <see cref="JNull"/>.</summary>
    [AllowNull]
    public override JToken this[string name]
    {
        get => _dict.TryGetValue(name, out var member) ? member : new JNone(name);
        set
        {
            value ??= new JNull();
            _dict[name] = value;
            value.Name = name;
        }
    }

    [AllowNull]
    public override JToken this[int index]
    {
        get => this[index.ToString(CultureInfo.InvariantCulture)];
        set => this[index.ToString(CultureInfo.InvariantCulture)] = value;
    }

    public static explicit operator JObject?(string text) => Parse(text);

    /// <summary>The object that the text holds; null when it is blank or holds an array.</summary>
    /// <exception cref="JsonException">The text is malformed.</exception>
    public static new JObject? Parse(string text) => JToken.Parse(text) as JObject;

    /// <summary>The object that the text holds, or else an empty one.</summary>
    public static JObject OptParse(string? text) => OptParse(text, def: null) ?? [];

    [return: NotNullIfNotNull(nameof(def))]
    public static JObject? OptParse(string? text, JObject? def) => JToken.OptParse(text) as JObject ?? def;

    public void Add(string name, JToken? node) => this[name] = node;

    public bool Remove(string name) => _dict.Remove(name);

    public void Clear() => _dict.Clear();

    /// <summary>Lays a copy of <paramref name="other"/> over this object; objects and arrays on both sides merge.</summary>
    public JObject Merge(JObject other) => ReferenceEquals(this, other) ? this : Absorb(other.Copy().AsObject());

    public JObject ToJson() => this;

    public override IEnumerator<JToken> GetEnumerator() => _dict.Values.GetEnumerator();

    public override void Write(JsonWriter writer)
    {
        writer.WriteObjectStart();
        foreach (var (name, member) in _dict)
        {
            writer.WritePropertyName(name);
            member.Write(writer);
        }

        writer.WriteObjectEnd();
    }

    internal JObject Absorb(JObject other)
    {
        foreach (var (name, member) in other._dict) this[name] = Merged(this[name], member);
        return this;
    }

    internal override JToken Copy(int depth)
    {
        var inside = Nesting.Enter(depth);
        var copy = new JObject(Count);
        foreach (var (name, member) in _dict) copy[name] = member.Copy(inside);
        return copy;
    }
}

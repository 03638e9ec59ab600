using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Sudoku.Framework.Json;

/// <summary>A list of nodes. Null is stored as a <see cref="JNull"/>.</summary>
public sealed class JArray() : JCollection(JType.Array), IList<JToken>
{
    private readonly List<JToken> _list = [];

    /// <summary>An array of the items, each wrapped by <see cref="JToken.Create(object)"/>.</summary>
    public JArray(IEnumerable items) : this() => AddRange(items);

    /// <param name="capacity">How many elements to make room for.</param>
    public JArray(int capacity) : this() => _list.Capacity = capacity;

    public override int Count => _list.Count;

    public bool IsReadOnly => false;

    public JToken? First => _list.FirstOrDefault();

    public JToken? Last => _list.LastOrDefault();

    [AllowNull]
    public override JToken this[int index]
    {
        get => _list[Checked(index)];
        set => _list[Checked(index)] = value ?? new JNull();
    }

    [AllowNull]
    public override JToken this[string name]
    {
        get => int.TryParse(name, CultureInfo.InvariantCulture, out var index) ? this[index] : base[name];
        set
        {
            if (int.TryParse(name, CultureInfo.InvariantCulture, out var index))
                this[index] = value;
            else
                base[name] = value;
        }
    }

    public static explicit operator JArray?(string text) => Parse(text);

    /// <summary>The array that the text holds; null when it is blank or holds an object.</summary>
    /// <exception cref="JsonException">The text is malformed.</exception>
    public static new JArray? Parse(string text) => JToken.Parse(text) as JArray;

    /// <summary>The array that the text holds, or else an empty one.</summary>
    public static JArray OptParse(string? text) => OptParse(text, def: null) ?? [];

    [return: NotNullIfNotNull(nameof(def))]
    public static JArray? OptParse(string? text, JArray? def) => JToken.OptParse(text) as JArray ?? def;

    public static JArray From<T>(IEnumerable<T> items, Func<T, JToken?> convert)
    {
        var array = new JArray();
        if (items.TryGetNonEnumeratedCount(out var count)) array._list.Capacity = count;
        foreach (var item in items) array.Add(convert(item));
        return array;
    }

    /// <summary>The converted elements; none without a converter.</summary>
    public List<T> ToList<T>(Func<JToken, T>? convert) => convert is null ? [] : [.. _list.Select(convert)];

    /// <inheritdoc cref="ToList"/>
    public T[] ToArray<T>(Func<JToken, T>? convert) => convert is null ? [] : [.. _list.Select(convert)];

    public void Add(JToken? node) => _list.Add(node ?? new JNull());

    /// <summary>Appends all the items, or none when one of them cannot be wrapped.</summary>
    public void AddRange(IEnumerable items) => _list.AddRange(items.Cast<object?>().Select(Create).ToArray());

    public void Insert(int index, JToken? node) => _list.Insert(index, node ?? new JNull());

    public bool Remove(JToken node) => _list.Remove(node);

    public void RemoveAt(int index) => _list.RemoveAt(index);

    public void Clear() => _list.Clear();

    public int IndexOf(JToken node) => _list.IndexOf(node);

    public bool Contains(JToken node) => _list.Contains(node);

    public void CopyTo(JToken[] array, int arrayIndex) => _list.CopyTo(array, arrayIndex);

    /// <summary>Lays a copy of <paramref name="other"/> over this array, index by index, and appends the rest.</summary>
    public JArray Merge(JArray other) => ReferenceEquals(this, other) ? this : Absorb(other.Copy().AsArray());

    public override IEnumerator<JToken> GetEnumerator() => _list.GetEnumerator();

    public override void Write(JsonWriter writer)
    {
        writer.WriteArrayStart();
        foreach (var element in _list) element.Write(writer);
        writer.WriteArrayEnd();
    }

    internal JArray Absorb(JArray other)
    {
        foreach (var (index, element) in other._list.Index())
        {
            if (index < Count) _list[index] = Merged(_list[index], element);
            else _list.Add(element);
        }

        return this;
    }

    internal override JToken Copy(int depth)
    {
        var inside = Nesting.Enter(depth);
        return From(_list, element => element.Copy(inside));
    }

    private int Checked(int index) => index >= 0 && index < Count ? index : throw new JIndexOutOfRangeException(this, index);
}

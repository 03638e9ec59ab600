/*
 * Collects an event's parameters through string-named calls and prints them as one line of text.
 */
using System.Globalization;
using Sudoku.Game;

namespace Sudoku.Device.Bridge;

/// <summary>The map in which the parameters of an analytics event cross the bridge.</summary>
public sealed class BoxedMap(int capacity) : INativeObject
{
    private readonly Dictionary<string, object> _entries = new(capacity);

    public IReadOnlyDictionary<string, object> Entries => _entries;

    public object? Call(string method, params object[] args)
    {
        // A known name with the wrong arguments throws just as an unknown name does.
        if ((method, args) is not ("put", [string key, var value])) throw new MissingMethodException(nameof(BoxedMap), method);
        // As in Java's HashMap, put hands back the value it replaces, or null for a new key.
        var replaced = _entries.GetValueOrDefault(key);
        _entries[key] = value;
        return replaced;
    }

    public override string ToString()
    {
        var pairs = _entries.Select(entry => string.Create(CultureInfo.InvariantCulture, $"{entry.Key}={entry.Value}"));
        return "{" + string.Join(", ", pairs) + "}";
    }
}

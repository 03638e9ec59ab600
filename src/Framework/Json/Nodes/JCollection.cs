using System.Collections;

namespace Sudoku.Framework.Json;

/// <summary>An object or an array: a node that holds other nodes.</summary>
public abstract class JCollection(JType type) : JToken(type), IEnumerable<JToken>
{
    public abstract IEnumerator<JToken> GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public sealed override JToken Get(string path)
    {
        JToken node = this;
        foreach (var part in path.Split('.'))
        {
            if (node is not JCollection) return new JNone(part);
            node = node[part];
        }

        return node;
    }

    /// <summary>The compact JSON text.</summary>
    public sealed override string ToString() => ToText(pretty: false);

    /// <summary>What a place holds after <paramref name="incoming"/>, which nobody else holds, is merged into it.</summary>
    private protected static JToken Merged(JToken present, JToken incoming) => (present, incoming) switch
    {
        (JObject mine, JObject theirs) => mine.Absorb(theirs),
        (JArray mine, JArray theirs) => mine.Absorb(theirs),
        _ => incoming,
    };
}

namespace Sudoku.Framework.Json;

public abstract partial class JToken
{
    /// <summary>The object or array that the text holds, or null when the text is blank.</summary>
    /// <exception cref="JsonException">The text is malformed.</exception>
    public static JToken? Parse(string text) => ReadFrom(new JsonReader(text));

    /// <summary>The reader's next document, or null when it has none.</summary>
    /// <exception cref="JsonException">The text is malformed.</exception>
    public static JToken? ReadFrom(JsonReader reader) => reader.Read() ? Build(reader) : null;

    /// <summary>
    /// As <see cref="ReadFrom(JsonReader)"/>, but an object at one of the paths is checked and kept as its bytes, a
    /// <see cref="JRaw"/>, to be read into nodes when it is needed. A path names the members from the root down, joined by
    /// dots, with <c>*</c> for each element of an array. Only for a reader of UTF-8 input.
    /// </summary>
    /// <exception cref="JsonException">The text is malformed.</exception>
    public static JToken? ReadFrom(JsonReader reader, IReadOnlySet<string> rawPaths) =>
        reader.Read() ? Build(reader, rawPaths, path: "") : null;

    /// <summary>As <see cref="Parse"/>, but a text that cannot be read gives <paramref name="def"/>.</summary>
    public static JToken? OptParse(string? text, JToken? def = null)
    {
        try
        {
            return text is null ? def : Parse(text);
        }
        catch (Exception error) when (error is JsonException or InvalidCastException)
        {
            return def;
        }
    }

    /// <param name="rawPaths">Where objects are kept as their bytes; none for a whole tree.</param>
    /// <param name="path">Where the reader is, when there are such paths.</param>
    private static JToken Build(JsonReader reader, IReadOnlySet<string>? rawPaths = null, string path = "") => reader.Token switch
    {
        JsonToken.ObjectStart when rawPaths is not null && rawPaths.Contains(path) => new JRaw(reader.SkipObject(), reader),
        JsonToken.ObjectStart => BuildObject(reader, rawPaths, path),
        JsonToken.ArrayStart => BuildArray(reader, rawPaths, path),
        JsonToken.Boolean => new JBool(reader.Flag),
        JsonToken.Int => new JInt((int)reader.Integer),
        JsonToken.Long when reader.Integer > long.MaxValue && reader.TakesHugeIntegersAsDouble => new JDouble((double)reader.Integer),
        JsonToken.Long when reader.Integer > long.MaxValue =>
            throw new InvalidCastException($"{reader.Integer} does not fit a signed 64-bit integer"),
        JsonToken.Long => new JLong((long)reader.Integer),
        JsonToken.Float => new JFloat((float)reader.Real),
        JsonToken.Double => new JDouble(reader.Real),
        JsonToken.String => new JString(reader.Text),
        _ => new JNull(),
    };

    private static JObject BuildObject(JsonReader reader, IReadOnlySet<string>? rawPaths, string path)
    {
        var node = new JObject();
        while (reader.Read() && reader.Token is JsonToken.PropertyName)
        {
            var name = reader.Text;
            reader.Read();
            var count = node.Count;
            node[name] = Build(reader, rawPaths, rawPaths is not null && IsCollectionStart(reader.Token) ? Inside(path, name) : path);
            reader.MetRepeatedName |= node.Count == count;
        }

        return node;
    }

    private static JArray BuildArray(JsonReader reader, IReadOnlySet<string>? rawPaths, string path)
    {
        var node = new JArray();
        var elements = rawPaths is null ? path : Inside(path, "*");
        while (reader.Read() && reader.Token is not JsonToken.ArrayEnd) node.Add(Build(reader, rawPaths, elements));
        return node;
    }

    private static bool IsCollectionStart(JsonToken token) => token is JsonToken.ObjectStart or JsonToken.ArrayStart;

    private static string Inside(string path, string step) => path.Length == 0 ? step : $"{path}.{step}";
}

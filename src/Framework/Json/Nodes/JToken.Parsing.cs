namespace Sudoku.Framework.Json;

public abstract partial class JToken
{
    /// <summary>The object or array that the text holds, or null when the text is blank.</summary>
    /// <exception cref="JsonException">The text is malformed.</exception>
    public static JToken? Parse(string text) => ReadFrom(new JsonReader(text));

    /// <summary>The reader's next document, or null when it has none.</summary>
    /// <exception cref="JsonException">The text is malformed.</exception>
    public static JToken? ReadFrom(JsonReader reader) => reader.Read() ? Build(reader) : null;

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

    private static JToken Build(JsonReader reader) => reader.Token switch
    {
        JsonToken.ObjectStart => BuildObject(reader),
        JsonToken.ArrayStart => BuildArray(reader),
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

    private static JObject BuildObject(JsonReader reader)
    {
        var node = new JObject();
        while (reader.Read() && reader.Token is JsonToken.PropertyName)
        {
            var name = reader.Text;
            reader.Read();
            var count = node.Count;
            node[name] = Build(reader);
            reader.MetRepeatedName |= node.Count == count;
        }

        return node;
    }

    private static JArray BuildArray(JsonReader reader)
    {
        var node = new JArray();
        while (reader.Read() && reader.Token is not JsonToken.ArrayEnd) node.Add(Build(reader));
        return node;
    }
}

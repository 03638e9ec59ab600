namespace Sudoku.Framework.Json;

/// <summary>
/// An object kept as the UTF-8 text that it was read from: checked, but not made into nodes until it is asked for. So a
/// large document that is read into records of its own need not also lie in memory as a tree.
/// </summary>
public sealed class JRaw : JToken
{
    private readonly JsonReader _settings;

    internal JRaw(ReadOnlyMemory<byte> utf8, JsonReader source) : base(JType.Object) => (Utf8, _settings) = (utf8, source.Alike(default));

    /// <summary>The object's text, as it lay in the document.</summary>
    public ReadOnlyMemory<byte> Utf8 { get; }

    /// <summary>A reader of the object's text, set as the one that found it.</summary>
    public JsonReader Reader() => _settings.Alike(Utf8);

    /// <summary>The object as nodes, made anew at each call.</summary>
    /// <param name="metRepeatedName">Whether a member has been lost to a later one of the same name.</param>
    public JObject ToObject(out bool metRepeatedName)
    {
        var reader = Reader();
        var node = (JObject)ReadFrom(reader)!;
        metRepeatedName = reader.MetRepeatedName;
        return node;
    }

    public override void Write(JsonWriter writer) => ToObject(out _).Write(writer);

    /// <summary>The compact JSON text.</summary>
    public override string ToString() => ToObject(out _).ToString();

    internal override JToken Copy(int depth) => ToObject(out _).Copy(depth);
}

namespace Sudoku.Game;

/// <summary>
/// A module lists its saved members once, on a form, and the form either writes them or reads them, so the two directions
/// cannot drift apart. A member that is missing or damaged reads as its fallback.
/// </summary>
internal abstract partial class SaveForm
{
    public static JObject Write(Action<SaveForm> describe)
    {
        var writer = new Writer();
        describe(writer);
        return writer.Json;
    }

    public static void Read(JObject json, Action<SaveForm> describe)
    {
        var reader = new Reader(json);
        describe(reader);
        reader.ReportUnread();
    }

    public void Field(string key, ref bool value, bool fallback = false) => Field(key, ref value, SaveCodec.Flag, fallback);

    public void Field(string key, ref int value, int fallback = 0, int min = 0, int max = int.MaxValue) =>
        Field(key, ref value, SaveCodec.Integer.Where(number => number >= min && number <= max), fallback);

    public void Field(string key, ref long value, long fallback) => Field(key, ref value, SaveCodec.Stamp, fallback);

    public void Field(string key, ref float seconds) => Field(key, ref seconds, SaveCodec.Seconds);

    public void Field(string key, ref string? value) => Field(key, ref value, SaveCodec.Text);

    public void Field(string key, ref LevelType value, LevelType max)
    {
        var number = (int)value;
        Field(key, ref number, max: (int)max);
        value = (LevelType)number;
    }

    /// <summary>A member that is left out while its value is null.</summary>
    public abstract void Field<T>(string key, ref T? value, SaveCodec<T> codec, T? fallback = default);

    /// <summary>A member that is written for the record and never read back.</summary>
    public abstract void WriteOnly(string key, Func<JToken> value);

    /// <summary>An array of objects, each of which is kept or dropped on its own.</summary>
    public abstract void List<T>(string key, IEnumerable<T> items, Func<T, JObject> write, Action<JObject> add);

    /// <summary>A map as an array of two-member objects. Of two entries with the same key, the first is kept.</summary>
    public void Map<TKey, TValue>(
        string key,
        Dictionary<TKey, TValue> map,
        (string Name, SaveCodec<TKey> Codec) keys,
        (string Name, SaveCodec<TValue> Codec) values) where TKey : notnull
    {
        List(key, map, WriteEntry, AddEntry);

        JObject WriteEntry(KeyValuePair<TKey, TValue> entry) =>
            new() { [keys.Name] = keys.Codec.Write(entry.Key), [values.Name] = values.Codec.Write(entry.Value) };

        void AddEntry(JObject entry)
        {
            SaveDamage.ReportOthers(entry, keys.Name, values.Name);
            if (!map.TryAdd(keys.Codec.Read(entry[keys.Name]), values.Codec.Read(entry[values.Name])))
                throw new JsonException($"The key {entry[keys.Name]} is repeated");
        }
    }
}

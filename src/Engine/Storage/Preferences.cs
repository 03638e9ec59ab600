using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace Sudoku.Engine.Storage;

/// <summary>The key-value store. Changes reach its file at the end of the frame.</summary>
public static class Preferences
{
    private static readonly Dictionary<string, string> Values = [];
    private static string _path = "";
    private static bool _changed;

    public static bool Has(string key) => Values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key, fallback);

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) && float.IsFinite(value) ? value : fallback;

    public static void SetString(string key, string value)
    {
        _changed |= Values.GetValueOrDefault(key) != value;
        Values[key] = value;
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Delete(string key) => _changed |= Values.Remove(key);

    /// <summary>Writes the store now, if it has changed. A failure is logged and the values stay in memory.</summary>
    public static void Save()
    {
        if (!_changed) return;
        _changed = false;
        var text = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(text, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in Values) writer.WriteString(key, value);
            writer.WriteEndObject();
        }

        Log.Guard(text, static text => AtomicFile.Write(_path, text.WrittenSpan, ownerOnly: true));
    }

    /// <summary>Reads the store. A damaged file is set aside and the store starts empty.</summary>
    internal static void Open(string path)
    {
        (_path, _changed) = (path, false);
        Values.Clear();
        if (!File.Exists(path)) return;
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(path));
            foreach (var member in document.RootElement.EnumerateObject()) Values[member.Name] = member.Value.GetString() ?? "";
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            Values.Clear();
            var aside = string.Create(CultureInfo.InvariantCulture, $"{path}.damaged-{Clock.UtcNow:yyyyMMddHHmmss}");
            Log.Error($"The preferences could not be read and are set aside as {aside}: {exception.Message}");
            Log.Guard(aside, static aside => File.Move(_path, aside, overwrite: true));
        }
    }
}

using System.Buffers;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;

namespace Sudoku.Engine.Storage;

/// <summary>The key-value store. Changes reach its file at the end of the frame.</summary>
public static class Preferences
{
    private static readonly Dictionary<string, string> Values = [];
    private static string _path = "";
    private static bool _changed;
    private static bool _keptAside;

    /// <summary>More than any store that the game writes, and little enough to read at start.</summary>
    private const int MaxBytes = 64 * 1024 * 1024;

    /// <summary>Raised after each write of the store, with whether it reached the file.</summary>
    public static event Action<bool>? Written;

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

    /// <summary>
    /// Deletes the entry, and takes it out of the copies of the damaged store that are kept beside it: a secret that has
    /// moved elsewhere must not stay behind in a copy.
    /// </summary>
    public static void Erase(string key)
    {
        Delete(key);
        var folder = Path.GetDirectoryName(Application.Door.PathOf(_path))!;
        var copies = Application.Door.List(folder).Where(name => name.StartsWith(Path.GetFileName(_path) + DataDoor.DamagedMark, StringComparison.Ordinal));
        foreach (var copy in copies.Select(name => Path.Combine(folder, name)))
        {
            try
            {
                EraseFrom(copy, key);
            }
            catch (Exception exception) when (exception is IOException or JsonException or UnauthorizedAccessException)
            {
                // A copy that is not a store holds no entries to take out.
            }
        }
    }

    private static void EraseFrom(string copy, string key)
    {
        if (Application.Door.Read(copy, MaxBytes) is not { } bytes) return;
        JsonDocument whole;
        try
        {
            whole = JsonDocument.Parse(bytes);
        }
        catch (JsonException)
        {
            if (Scrubbed(bytes, key) is { } scrubbed) Application.Door.Write(copy, scrubbed, sync: true);
            return;
        }

        using var document = whole;
        if (document.RootElement.ValueKind is not JsonValueKind.Object) return;
        if (!document.RootElement.EnumerateObject().Any(member => member.NameEquals(key))) return;
        var text = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(text, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var member in document.RootElement.EnumerateObject())
                if (!member.NameEquals(key)) member.WriteTo(writer);
            writer.WriteEndObject();
        }

        Application.Door.Write(copy, text.WrittenSpan, sync: true);
    }

    /// <summary>
    /// A copy that is damaged as a whole cannot be read entry by entry, yet a value in it may still be deciphered: each
    /// text that follows the entry's name is emptied where it stands, up to the end of the copy if it is cut short there.
    /// </summary>
    /// <returns>The copy without it; null when it does not hold the entry.</returns>
    private static byte[]? Scrubbed(byte[] bytes, string key)
    {
        var name = Encoding.UTF8.GetBytes($"\"{key}\"");
        var text = new List<byte>(bytes);
        var found = false;
        for (var at = IndexOf(text, name, 0); at >= 0; at = IndexOf(text, name, at + name.Length))
        {
            var colon = Blanks(text, at + name.Length);
            if (colon >= text.Count || text[colon] != ':') continue;
            var start = Blanks(text, colon + 1);
            if (start >= text.Count || text[start] != '"') continue;
            var end = start + 1;
            while (end < text.Count && text[end] != '"') end += text[end] == '\\' ? 2 : 1;
            var isCut = end >= text.Count;
            text.RemoveRange(start + 1, Math.Min(end, text.Count) - (start + 1));
            if (isCut) text.Add((byte)'"');
            found = true;
        }

        return found ? [.. text] : null;

        static int Blanks(List<byte> text, int at)
        {
            while (at < text.Count && text[at] is (byte)' ' or (byte)'\t' or (byte)'\r' or (byte)'\n') at++;
            return at;
        }

        static int IndexOf(List<byte> text, byte[] part, int from) =>
            from > text.Count ? -1 : CollectionsMarshal.AsSpan(text)[from..].IndexOf(part) is >= 0 and var at ? from + at : -1;
    }

    /// <summary>
    /// Writes the store now, if it has changed. A failure is logged and told to <see cref="Written"/>; the values stay in
    /// memory, and are written with the next change.
    /// </summary>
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

        var isWritten = TryWrite(text);
        Written?.Invoke(isWritten);
    }

    // Apart from the frame's check, so that an unchanged store allocates nothing.
    private static bool TryWrite(ArrayBufferWriter<byte> text)
    {
        var isWritten = true;
        Log.Guard(text, static text => Application.Door.Write(_path, text.WrittenSpan), onFailure: _ => isWritten = false);
        return isWritten;
    }

    /// <summary>
    /// Keeps a copy of the file as it is on the disk, once, before an entry that could not be used is replaced in it.
    /// </summary>
    public static void KeepDamaged(string what)
    {
        Log.Error($"The preferences are damaged: {what}");
        if (_keptAside) return;
        _keptAside = true;
        try
        {
            if (Application.Door.Read(_path, MaxBytes) is { } bytes)
                Log.Message($"The damaged preferences are kept as {Application.Door.CopyAside(_path, bytes)}");
        }
        catch (IOException failure)
        {
            Log.Error($"The damaged preferences could not be kept: {failure.Message}");
        }
    }

    /// <summary>Reads the store. A file that cannot be read is set aside, and the store starts empty.</summary>
    internal static void Open(string path)
    {
        (_path, _changed, _keptAside) = (path, false, false);
        Values.Clear();
        try
        {
            if (Application.Door.Read(path, MaxBytes) is not { } bytes) return;
            using var document = JsonDocument.Parse(bytes);
            if (document.RootElement.ValueKind is not JsonValueKind.Object) throw new JsonException("It is not an object.");
            List<string> odd = [];
            foreach (var member in document.RootElement.EnumerateObject())
            {
                if (member.Value.ValueKind is JsonValueKind.String) Values[member.Name] = member.Value.GetString()!;
                else odd.Add(member.Name);
            }

            // The others are sound: they are written back without the odd ones, and a copy of the file as it was is kept.
            if (odd.Count == 0) return;
            _changed = true;
            KeepDamaged($"the value of \"{string.Join("\", \"", odd)}\" is not a text");
        }
        catch (Exception exception) when (exception is JsonException or IOException)
        {
            Values.Clear();
            SetAside(exception.Message);
        }
    }

    private static void SetAside(string reason)
    {
        try
        {
            Log.Error($"The preferences could not be read and are set aside as {Application.Door.SetAside(_path)}: {reason}");
        }
        catch (IOException failure)
        {
            Log.Error($"The preferences could not be read ({reason}) nor set aside: {failure.Message}");
        }
    }
}

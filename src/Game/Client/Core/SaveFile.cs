using System.Buffers;

namespace Sudoku.Game;

/// <summary>
/// The save on disk. It is replaced whole or not at all, an earlier good save lies beside it to fall back on, and a file
/// that could not be read is never overwritten before its bytes are kept under another name.
/// </summary>
public sealed class SaveFile
{
    public const string Name = "SaveData";
    public const string PreviousName = Name + ".previous";
    public const string DamagedMark = ".damaged-";
    public const string SuccessorSuffix = ".next";

    /// <summary>Quick saves are flushed this often, which bounds what a power cut can take.</summary>
    private const double FlushIntervalSeconds = 30;

    /// <summary>What a save is written in: printable ASCII, and the white space of a hand-formatted one.</summary>
    private static readonly SearchValues<char> Written = SearchValues.Create(
        "\t\n\r !\"#$%&'()*+,-./0123456789:;<=>?@ABCDEFGHIJKLMNOPQRSTUVWXYZ[\\]^_`abcdefghijklmnopqrstuvwxyz{|}~");

    /// <summary>The files that have been neither read whole nor copied, and so must not be overwritten.</summary>
    private readonly HashSet<string> _unkept = [];

    /// <summary>The file that the state was read from, for as long as it is neither kept nor replaced.</summary>
    private string? _source;

    /// <summary>The sound text that was last read or written: the next fallback.</summary>
    private string? _lastGood;

    private double _lastFlush = double.NegativeInfinity;

    /// <summary>The saved state; when that is unreadable the previous one, and failing that an empty one.</summary>
    public JObject Read()
    {
        if (CacheFile.IsFileExist(Name)) return Read(Name) ?? Read(PreviousName) ?? [];

        // A save in a folder that is out of reach for the moment looks the same as none.
        _unkept.Add(Name);

        // Only a failure halfway through putting a damaged file aside leaves the fallback alone, and the next save would
        // overwrite it with a fresh state.
        if (!CacheFile.IsFileExist(PreviousName)) return [];
        Log.Error($"The save is missing, so {PreviousName} takes its place");
        return Read(PreviousName) ?? [];
    }

    /// <summary>Logs what is wrong with the file that was read, and keeps one copy of it as it was found.</summary>
    public void ReportDamage(string what)
    {
        Log.Error($"The save is damaged: {what}");
        if (_source is not null && !SaveQuarantine.TryCopyAside(_source)) _unkept.Add(_source);
        (_lastGood, _source) = (null, null);
    }

    /// <returns>Whether the file now holds the text. A failure is logged.</returns>
    public bool Write(string text, bool flush)
    {
        flush |= Frame.RealTime - _lastFlush >= FlushIntervalSeconds;
        if (!Replace(Name, text, flush)) return false;

        // The fallback is always flushed, so that one power cut cannot take both files.
        if (flush)
        {
            Replace(PreviousName, _lastGood ?? text, flush: true);
            _lastFlush = Frame.RealTime;
        }

        (_lastGood, _source) = (text, null);
        return true;
    }

    /// <summary>Empties the fallback too, so that no later damage brings the old state back.</summary>
    public void Clear()
    {
        _lastGood = null;
        Write("{}", flush: true);
    }

    private JObject? Read(string file)
    {
        if (!CacheFile.IsFileExist(file)) return null;
        try
        {
            if (!CacheFile.Read(file, out var text)) throw new IOException("it cannot be opened");
            var reader = new JsonReader(text) { TakesHugeIntegersAsDouble = true };

            // One stray brace ends the object early, and all that follows it would be lost unnoticed.
            if (JToken.ReadFrom(reader) is not JObject state || !reader.EndOfInput)
                throw new JsonException("it is not one JSON object");
            (_lastGood, _source) = (text, file);
            if (reader.MetRepeatedName) ReportDamage("a key is repeated");

            // The writer escapes all else, so any other character is a damaged byte, perhaps in the middle of a text.
            if (text.AsSpan().IndexOfAnyExcept(Written) >= 0) ReportDamage("it holds a character that no save is written with");
            return state;
        }
        catch (Exception failure) when (failure is IOException or JsonException or InvalidCastException)
        {
            _source = file;
            ReportDamage($"\"{file}\" cannot be read: {failure.Message}");
            return null;
        }
    }

    private bool Replace(string file, string text, bool flush)
    {
        var isReplaced = _unkept.Contains(file) && CacheFile.IsFileExist(file)
            ? SaveQuarantine.TryReplace(file, text)
            : CacheFile.Save(file, text, flush);
        if (isReplaced) _unkept.Remove(file);
        return isReplaced;
    }
}

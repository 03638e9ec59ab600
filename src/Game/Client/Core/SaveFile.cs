using System.Globalization;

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

    /// <summary>Quick saves are flushed this often, which bounds what a power cut can take.</summary>
    private const double FlushIntervalSeconds = 30;

    /// <summary>Damaged files whose bytes could not be kept yet.</summary>
    private readonly HashSet<string> _untouchable = [];

    /// <summary>The file that the state was read from, for as long as it is neither kept nor replaced.</summary>
    private string? _source;

    /// <summary>The sound text that was last read or written: the next fallback.</summary>
    private string? _lastGood;

    private double _lastFlush = double.NegativeInfinity;

    /// <summary>The saved state; when that is unreadable the previous one, and failing that an empty one.</summary>
    public JObject Read() => CacheFile.IsFileExist(Name) ? Read(Name) ?? Read(PreviousName) ?? [] : [];

    /// <summary>Logs what is wrong with the file that was read, and keeps one copy of it as it was found.</summary>
    public void ReportDamage(string what)
    {
        Log.Error($"The save is damaged: {what}");
        if (_source is not null) Keep(_source);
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
            var reader = new JsonReader(CacheFile.Read(file, out var text) ? text : throw new IOException("it cannot be opened"));

            // One stray brace ends the object early, and all that follows it would be lost unnoticed.
            if (JToken.ReadFrom(reader) is not JObject state || !reader.EndOfInput)
                throw new JsonException("it is not one JSON object");
            (_lastGood, _source) = (text, file);
            if (reader.MetRepeatedName) ReportDamage("a key is repeated");
            return state;
        }
        catch (Exception failure) when (failure is IOException or JsonException or InvalidCastException)
        {
            _source = file;
            ReportDamage($"\"{file}\" cannot be read: {failure.Message}");
            return null;
        }
    }

    private bool Replace(string file, string text, bool flush) =>
        (!_untouchable.Contains(file) || Keep(file)) && CacheFile.Save(file, text, flush);

    /// <summary>Copies where it can: with the file moved away, the next start would look like the first.</summary>
    private bool Keep(string file)
    {
        var path = CacheFile.RootDir + file;
        var aside = UnusedPath(string.Create(CultureInfo.InvariantCulture, $"{path}{DamagedMark}{Clock.Now:yyyyMMdd-HHmmss}"));
        if (!File.Exists(path) || Try(() => File.Copy(path, aside)) || Try(() => File.Move(path, aside, overwrite: true)))
        {
            _untouchable.Remove(file);
            Log.Message($"The damaged save is kept as {aside}");
            return true;
        }

        _untouchable.Add(file);
        return false;

        bool Try(Action keep)
        {
            try
            {
                keep();
                return true;
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                Log.Error($"{path} could not be kept as {aside}: {failure.Message}");
                return false;
            }
        }
    }

    private static string UnusedPath(string wanted)
    {
        var path = wanted;
        for (var copy = 2; File.Exists(path); copy++) path = $"{wanted}-{copy}";
        return path;
    }
}

using System.Buffers;
using System.Text;

namespace Sudoku.Game;

/// <summary>
/// The save on disk. It is replaced whole or not at all and synced before the next save begins, an earlier good save lies
/// beside it to fall back on, and a file that could not be read is never overwritten before its bytes are kept under
/// another name. It is read on the main thread while the game starts, and written on the thread that writes the saves.
/// </summary>
public sealed class SaveFile
{
    public const string Name = "SaveData";
    public const string PreviousName = Name + ".previous";
    public const string DamagedMark = DataDoor.DamagedMark;
    public const string SuccessorSuffix = ".next";

    /// <summary>The largest save that is read: anything larger is taken for damage.</summary>
    public const int LongestSave = 64 << 20;

    /// <summary>The fallback takes the save before the latest at least this often.</summary>
    private const double RenewalIntervalSeconds = 30;

    /// <summary>What a save is written in: printable ASCII, and the white space of a hand-formatted one.</summary>
    private static readonly SearchValues<char> Written = SearchValues.Create(
        "\t\n\r !\"#$%&'()*+,-./0123456789:;<=>?@ABCDEFGHIJKLMNOPQRSTUVWXYZ[\\]^_`abcdefghijklmnopqrstuvwxyz{|}~");

    /// <summary>The same, as the bytes of UTF-8.</summary>
    private static readonly SearchValues<byte> WrittenBytes = SearchValues.Create(
        "\t\n\r !\"#$%&'()*+,-./0123456789:;<=>?@ABCDEFGHIJKLMNOPQRSTUVWXYZ[\\]^_`abcdefghijklmnopqrstuvwxyz{|}~"u8);

    private static readonly ReadOnlyMemory<byte>[] Empty = ["{}"u8.ToArray()];

    /// <summary>Keeps the start-up's reading apart from the writer's writing.</summary>
    private readonly Lock _gate = new();

    private readonly string _folder;
    private readonly Disk _disk;
    private readonly SaveQuarantine _quarantine;

    /// <summary>The files that have been neither read whole nor copied, and so must not be overwritten.</summary>
    private readonly HashSet<string> _unkept = [];

    /// <summary>The file that the state was read from, for as long as it is neither kept nor replaced.</summary>
    private string? _source;

    /// <summary>The sound bytes that were last read or written, in their pieces: the next fallback.</summary>
    private IReadOnlyList<ReadOnlyMemory<byte>>? _lastGood;

    private double _lastRenewal = double.NegativeInfinity;

    /// <summary>The length of the file that the state was last read from.</summary>
    public int ReadLength { get; private set; }

    /// <summary>While the state is read, where it keeps records as their text.</summary>
    private IReadOnlySet<string>? _records;

    /// <summary>The save of the running application.</summary>
    public SaveFile() : this(Application.PersistentFolder, Application.Host.Disk) { }

    public SaveFile(string folder, Disk disk) => (_folder, _disk, _quarantine) = (folder, disk, new SaveQuarantine(folder, disk));

    /// <summary>The saved state; when that is unreadable the previous one, and failing that an empty one.</summary>
    /// <param name="records">
    /// Where the state holds records that are read on their own: as <see cref="JToken.ReadFrom(JsonReader, IReadOnlySet{string})"/>
    /// has them, these are kept as their text, which the state shares with the fallback's bytes, and no tree of them is made.
    /// </param>
    public JObject Read(IReadOnlySet<string>? records = null)
    {
        lock (_gate)
        {
            var report = new SaveReport();
            _records = records;
            var state = Read(report);
            _records = null;
            report.WriteToLog();
            return state;
        }
    }

    /// <summary>Logs what is wrong with the file that was read, and keeps one copy of it as it was found.</summary>
    public void ReportDamage(string what)
    {
        lock (_gate)
        {
            var report = new SaveReport();
            ReportDamage(what, report);
            report.WriteToLog();
        }
    }

    /// <summary>Logs damage that was found in a state read from elsewhere than a file.</summary>
    public static void ReportDamageOfNoFile(string what) => Log.Error(DamageLine(what));

    /// <summary>
    /// Writes the save, and at a checkpoint, or when the last renewal is half a minute old, gives the fallback the save
    /// before it. Each file is on the disk before this returns.
    /// </summary>
    /// <param name="realTime">The moment the save was asked for, in <see cref="Frame.RealTime"/>.</param>
    /// <param name="now">The time that names the copy of a damaged file.</param>
    /// <returns>Whether the file now holds the bytes.</returns>
    /// <param name="text">The bytes of the file, in pieces that are never changed, and which this may keep.</param>
    internal bool Write(IReadOnlyList<ReadOnlyMemory<byte>> text, bool checkpoint, double realTime, DateTime now, SaveReport report)
    {
        lock (_gate)
        {
            checkpoint |= realTime - _lastRenewal >= RenewalIntervalSeconds;
            if (!Replace(Name, text, now, report)) return false;
            if (checkpoint)
            {
                Replace(PreviousName, _lastGood ?? text, now, report);
                _lastRenewal = realTime;
            }

            (_lastGood, _source) = (text, null);
            return true;
        }
    }

    /// <summary>Empties the fallback too, so that no later damage brings the old state back.</summary>
    /// <inheritdoc cref="Write"/>
    internal bool Clear(double realTime, DateTime now, SaveReport report)
    {
        lock (_gate)
        {
            _lastGood = null;
            return Write(Empty, checkpoint: true, realTime, now, report);
        }
    }

    /// <summary>Whether anything at all has the name: a file, a folder, a link that leads nowhere.</summary>
    internal static bool IsThere(string path) => Application.Door.Exists(path);

    /// <summary>
    /// The bytes of the file, read up to <see cref="LongestSave"/> at most; null when nothing has the name, or when what
    /// has it is no file (a link, a pipe, a folder), which the door has then moved aside and logged as damage.
    /// </summary>
    /// <exception cref="DataDoor.TooLargeException">It is larger than the bound.</exception>
    /// <exception cref="IOException">It cannot be read.</exception>
    internal static byte[]? ReadWhole(string path) => Application.Door.Read(path, LongestSave);

    private static string DamageLine(string what) => $"The save is damaged: {what}";

    private string PathOf(string file) => Path.Combine(_folder, file);

    /// <summary>The text of bytes that are not all as a save is written: by their byte order mark, or else as UTF-8.</summary>
    private static string DecodedText(byte[] bytes)
    {
        using var reader = new StreamReader(new MemoryStream(bytes), detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    private JObject Read(SaveReport report)
    {
        if (IsThere(PathOf(Name))) return Read(Name, report) ?? Read(PreviousName, report) ?? [];

        // A save in a folder that is out of reach for the moment looks the same as none.
        _unkept.Add(Name);

        // Only a failure halfway through putting a damaged file aside leaves the fallback alone, and the next save would
        // overwrite it with a fresh state.
        if (!IsThere(PathOf(PreviousName))) return [];
        report.Error($"The save is missing, so {PreviousName} takes its place");
        return Read(PreviousName, report) ?? [];
    }

    private JObject? Read(string file, SaveReport report)
    {
        var path = PathOf(file);
        if (!IsThere(path)) return null;
        try
        {
            // Whatever had the name and was no file the door has moved aside; one that it could not move stays, never to
            // be overwritten.
            if (ReadWhole(path) is not { } bytes)
            {
                if (IsThere(path)) _unkept.Add(file);
                return null;
            }

            if (bytes.Length == 0) return MoveAside(file, "it is empty", report);
            ReadLength = bytes.Length;
            var body = bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? bytes[Encoding.UTF8.Preamble.Length..] : bytes;

            // A save as the game writes it is read from its bytes, which the fallback then shares; anything else as text.
            var isWritten = body.AsSpan().IndexOfAnyExcept(WrittenBytes) < 0;
            var text = isWritten ? null : DecodedText(bytes);
            var json = text is null ? new JsonReader(body) { TakesHugeIntegersAsDouble = true } : new JsonReader(text) { TakesHugeIntegersAsDouble = true };

            // One stray brace ends the object early, and all that follows it would be lost unnoticed.
            var read = text is null && _records is { } records ? JToken.ReadFrom(json, records) : JToken.ReadFrom(json);
            if (read is not JObject state || !json.EndOfInput) throw new JsonException("it is not one JSON object");
            (_lastGood, _source) = ([text is null ? body : Encoding.UTF8.GetBytes(text)], file);
            if (json.MetRepeatedName) ReportDamage("a key is repeated", report);

            // The writer escapes all else, so any other character is a damaged byte, perhaps in the middle of a text.
            if (text is not null && text.AsSpan().IndexOfAnyExcept(Written) >= 0)
                ReportDamage("it holds a character that no save is written with", report);
            return state;
        }
        catch (DataDoor.TooLargeException failure)
        {
            return MoveAside(file, failure.Message, report);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            report.Exception(failure);
            _source = file;
            ReportDamage($"\"{file}\" cannot be read: it cannot be opened", report);
            return null;
        }
        catch (Exception failure) when (failure is JsonException or InvalidCastException)
        {
            _source = file;
            ReportDamage($"\"{file}\" cannot be read: {failure.Message}", report);
            return null;
        }
    }

    /// <summary>A file that is too large, or empty, is no save: it is moved out of the save's way at once, with nothing to copy.</summary>
    private JObject? MoveAside(string file, string reason, SaveReport report)
    {
        report.Error(DamageLine($"\"{file}\" cannot be read: {reason}"));
        if (!_quarantine.TryMoveAside(file, Clock.Now, report)) _unkept.Add(file);
        return null;
    }

    private void ReportDamage(string what, SaveReport report)
    {
        report.Error(DamageLine(what));
        if (_source is not null && !_quarantine.TryCopyAside(_source, Clock.Now, report)) _unkept.Add(_source);
        (_lastGood, _source) = (null, null);
    }

    private bool Replace(string file, IReadOnlyList<ReadOnlyMemory<byte>> text, DateTime now, SaveReport report)
    {
        var path = PathOf(file);
        var isReplaced = _unkept.Contains(file) && IsThere(path)
            ? _quarantine.TryReplace(file, text, now, report)
            : report.Attempt(() => _disk.Replace(path, text));
        if (isReplaced) _unkept.Remove(file);
        return isReplaced;
    }
}

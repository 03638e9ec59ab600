using System.Globalization;

namespace Sudoku.Game;

// Every event is on disk from the moment it is recorded: in the current batch file or, during an upload, in the pending one.
public sealed partial class RGameCenter
{
    /// <summary>How many events fill a batch file, and the most that one upload carries.</summary>
    public const int LOG_BATCH_LIMIT = 50;

    /// <summary>The most batches that wait, and the most bytes that they take together: past either, the oldest go.</summary>
    public const int MaxBatches = 200;

    public const long MaxWaitingBytes = 4L << 20;

    /// <summary>Far more than a full batch of the events that are recorded takes; a larger file is no batch of ours.</summary>
    public const int MaxBatchBytes = 256 << 10;

    private const int BatchLifeSeconds = 14 * TimeUtil.OneDay;

    private static JArray logList = [];
    private static JArray pendingList = [];
    private static string curLogFile = "";

    private static void AddLog(JObject entry)
    {
        if (isSendingLog)
        {
            pendingList.Add(entry);
            Write(PATH_RGAME_EVENT_PENDING, pendingList);
            return;
        }

        CheckLogFull();
        logList.Add(entry);
        Write(curLogFile, logList);
    }

    private static void MergePendingLog()
    {
        if (pendingList.Count == 0) return;
        foreach (var entry in pendingList)
        {
            CheckLogFull();
            logList.Add(entry);

            // A batch that fills here is on the disk before the next begins.
            if (logList.Count == LOG_BATCH_LIMIT) Write(curLogFile, logList);
        }

        pendingList.Clear();
        if (Write(curLogFile, logList)) CacheFile.DeleteFile(PATH_RGAME_EVENT_PENDING);
    }

    /// <summary>Moves on from a full batch, and on that occasion drops the batches that have waited too long or too many.</summary>
    private static void CheckLogFull()
    {
        if (logList.Count < LOG_BATCH_LIMIT) return;
        KeepWithinBounds(Batches(), curLogFile);
        StartBatch();
    }

    /// <summary>
    /// Deletes the batches that are older than their life, and then the oldest ones as long as there are more than
    /// <see cref="MaxBatches"/> or they take more than <see cref="MaxWaitingBytes"/>; the batch being filled stays.
    /// </summary>
    private static void KeepWithinBounds(List<(long Time, string File)> batches, string current)
    {
        var (dropped, bytes) = (0, 0L);
        var sizes = batches.Select(batch => CacheFile.LengthOf(batch.File)).ToList();
        var total = sizes.Sum();
        for (var index = 0; index < batches.Count; index++)
        {
            var (time, file) = batches[index];
            if (file == current) continue;
            var tooMany = batches.Count - dropped > MaxBatches || total > MaxWaitingBytes;
            if (!tooMany && Now - time < BatchLifeSeconds) continue;
            if (!CacheFile.DeleteFile(file)) continue;
            (dropped, total) = (dropped + (tooMany ? 1 : 0), total - sizes[index]);
            bytes += tooMany ? sizes[index] : 0;
        }

        if (dropped > 0)
            Log.Error($"[RGameCenter] {dropped} of the oldest event batches ({bytes / 1024} KiB) were dropped to keep within {MaxBatches} batches and {MaxWaitingBytes >> 20} MiB");
    }

    private static void ResumeBatch()
    {
        var batches = Batches();
        KeepWithinBounds(batches, current: "");
        batches = Batches();
        if (batches is [.., var (_, newest)] && ReadBatch(newest) is { Count: < LOG_BATCH_LIMIT } events)
            (curLogFile, logList) = (newest, events);
        else
            StartBatch();
    }

    /// <summary>
    /// The events of a batch. One that cannot be read, or is far larger than a batch is, counts as empty; one that holds
    /// more events than a batch does keeps its newest.
    /// </summary>
    private static JArray ReadBatch(string file)
    {
        var events = ReadArray(file, MaxBatchBytes);
        if (events.Count <= LOG_BATCH_LIMIT) return events;
        Log.Error($"[RGameCenter] The event batch {file} holds {events.Count} events, and only its newest {LOG_BATCH_LIMIT} are kept");
        return [.. events.Skip(events.Count - LOG_BATCH_LIMIT)];
    }

    private static void StartBatch() => (curLogFile, logList) = (NewBatchFile(), []);

    private static string NewBatchFile()
    {
        for (var time = Now; ; time++)
        {
            var file = $"{PATH_RGAME_EVENT}/{time.ToString(CultureInfo.InvariantCulture)}";
            if (!CacheFile.IsFileExist(file)) return file;
        }
    }

    /// <summary>Oldest first.</summary>
    private static List<(long Time, string File)> Batches()
    {
        List<(long Time, string File)> batches = [];
        foreach (var name in CacheFile.List(PATH_RGAME_EVENT))
        {
            if (long.TryParse(name, NumberStyles.None, CultureInfo.InvariantCulture, out var time))
                batches.Add((time, $"{PATH_RGAME_EVENT}/{name}"));
        }

        batches.Sort((first, second) => first.Time.CompareTo(second.Time));
        return batches;
    }
}

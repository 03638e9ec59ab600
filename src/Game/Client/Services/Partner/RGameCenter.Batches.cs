using System.Globalization;

namespace Sudoku.Game;

// Every event is on disk from the moment it is recorded: in the current batch file or, during an upload, in the pending one.
public sealed partial class RGameCenter
{
    /// <summary>How many events fill a batch file, and the most that one upload carries.</summary>
    public const int LOG_BATCH_LIMIT = 50;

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
        CheckLogFull();
        foreach (var entry in pendingList) logList.Add(entry);
        pendingList.Clear();
        if (Write(curLogFile, logList)) CacheFile.DeleteFile(PATH_RGAME_EVENT_PENDING);
        CheckLogFull();
    }

    /// <summary>Moves on from a full batch, and on that occasion drops the batches that have waited too long.</summary>
    private static void CheckLogFull()
    {
        if (logList.Count < LOG_BATCH_LIMIT) return;
        foreach (var (time, file) in Batches())
        {
            if (file == curLogFile) break;
            if (Now - time >= BatchLifeSeconds) CacheFile.DeleteFile(file);
        }

        StartBatch();
    }

    private static void ResumeBatch()
    {
        if (Batches() is [.., var (_, newest)] && ReadArray(newest) is { Count: < LOG_BATCH_LIMIT } events)
            (curLogFile, logList) = (newest, events);
        else
            StartBatch();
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
        if (!CacheFile.IsDirExist(PATH_RGAME_EVENT)) return batches;
        foreach (var path in Directory.GetFiles(CacheFile.RootDir + PATH_RGAME_EVENT))
        {
            var name = Path.GetFileName(path);
            if (long.TryParse(name, NumberStyles.None, CultureInfo.InvariantCulture, out var time))
                batches.Add((time, $"{PATH_RGAME_EVENT}/{name}"));
        }

        batches.Sort((first, second) => first.Time.CompareTo(second.Time));
        return batches;
    }
}

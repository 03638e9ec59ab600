namespace Sudoku.Game;

public sealed partial class RGameCenter
{
    private static bool isSendingLog;

    /// <summary>The seconds between two heartbeats, as the platform has asked; 0 for none.</summary>
    private static int hbInterval;

    /// <summary>Uploads the head of the oldest batch. Its events stay on disk until the platform has answered.</summary>
    /// <returns>Whether an upload has been started.</returns>
    private static bool SendLogs()
    {
        if (isSendingLog || Batches() is not [var (_, file), ..]) return false;

        // A batch holds no more than one upload carries, so an answered upload deletes it whole and nothing is written back.
        var sent = ReadBatch(file);
        if (sent.Count == 0)
        {
            if (file != curLogFile) CacheFile.DeleteFile(file);
            return false;
        }

        var upload = new JObject { ["logs"] = sent, ["time"] = Now };
        if (sent.OfType<JObject>().Any(entry => entry["type"].GetString() == OpenEvent) && !TryAddIdentity(upload))
        {
            Log.Error("[RGameCenter] Report failed: AppID is null");
            return false;
        }

        isSendingLog = true;
        Send("Report.Upload", upload, answer => OnUploadAnswered(answer, file));
        return true;
    }

    private static bool TryAddIdentity(JObject upload)
    {
        if (AppConfig is not { AppID.Length: > 0 } app) return false;
        upload["appId"] = app.AppID;
        upload["pkgType"] = app.PkgType;
        upload["pkgVersion"] = app.PkgVersion;
        upload["udid"] = app.UDID;
        upload["info"] = app.DeviceInfo;
        return true;
    }

    private static void OnUploadAnswered(Answer answer, string file)
    {
        if (answer.IsFromPlatform)
        {
            if (answer.Error is { } error) Log.Error("[RGameCenter] Report error: " + error);
            CacheFile.DeleteFile(file);
            if (file == curLogFile) StartBatch();
        }
        else
        {
            Log.Error("[RGameCenter] Report failed: " + (answer.NetError ?? answer.Error));
        }

        MergePendingLog();
        isSendingLog = false;
        if (answer.Result is JObject result) TakeInstructions(result);
    }

    private static void TakeInstructions(JObject result)
    {
        var interval = result["hbTime"].OptInt();
        if (interval != hbInterval) WriteParam(interval);
        hbInterval = interval;
        if (result["config"] is JObject config)
        {
            Config = config;
            Write(PATH_CONFIG, config);
        }

        OnConfigInited?.Invoke(Config);
    }
}

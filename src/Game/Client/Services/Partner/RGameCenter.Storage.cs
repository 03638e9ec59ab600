using System.Globalization;

namespace Sudoku.Game;

public sealed partial class RGameCenter
{
    // Within the persistent data folder
    public const string PATH_RGAME = "rgame";
    public const string PATH_RGAME_EVENT = PATH_RGAME + "/event";
    public const string PATH_RGAME_EVENT_PENDING = PATH_RGAME_EVENT + "/pending";
    public const string PATH_CONFIG = PATH_RGAME + "/config";
    public const string PATH_PARAM = PATH_RGAME + "/param";
    public const string PATH_SESSION = PATH_RGAME + "/session";

    // The plain preferences in which older installations kept the same
    public const string PREF_HB_INTERVAL = "R_HB_INTERVAL";
    public const string PREF_CONFIG = "R_CONFIG";
    public const string PREF_SE_ALIVE = "R_ALIVE";
    public const string PREF_SE_NOW = "R_SESSION_NOW";
    public const string PREF_SE_LOG = "R_SESSION_LOG";

    private static void ReadValues()
    {
        Migrate(PREF_HB_INTERVAL, _ => WriteParam(Preferences.GetInt(PREF_HB_INTERVAL)));
        Migrate(PREF_CONFIG, config => CacheFile.Save(PATH_CONFIG, config));
        Migrate(PREF_SE_NOW, MigrateSession);
        if (!Preferences.Has(PREF_SE_NOW)) Preferences.Delete(PREF_SE_ALIVE);
        Migrate(PREF_SE_LOG, MigrateEvents);

        hbInterval = ReadObject(PATH_PARAM)[nameof(hbInterval)].OptInt();
        Config = ReadObject(PATH_CONFIG);
        ResumeBatch();
        pendingList = ReadBatch(PATH_RGAME_EVENT_PENDING);
        MergePendingLog();
    }

    /// <summary>A preference is deleted only once its value is safe in a file.</summary>
    private static void Migrate(string key, Func<string, bool> store)
    {
        if (Preferences.Has(key) && store(Preferences.GetString(key))) Preferences.Delete(key);
    }

    /// <summary>A session that makes no sense is dropped, which counts as done.</summary>
    private static bool MigrateSession(string idAndStart)
    {
        if (idAndStart.Split(',') is [{ Length: > 0 } id, var startText]
            && long.TryParse(startText, CultureInfo.InvariantCulture, out var start)
            && long.TryParse(Preferences.GetString(PREF_SE_ALIVE), CultureInfo.InvariantCulture, out var last)
            && last >= start)
            return WriteSession(id, start, last);

        return true;
    }

    /// <summary>The events of an older installation, in batches of the size that one upload carries.</summary>
    private static bool MigrateEvents(string events)
    {
        var all = JArray.OptParse(events);
        for (var first = 0; first < all.Count; first += LOG_BATCH_LIMIT)
            if (!Write(NewBatchFile(), new JArray(all.Skip(first).Take(LOG_BATCH_LIMIT)))) return false;
        return true;
    }

    private static bool WriteParam(int interval) => Write(PATH_PARAM, new JObject { [nameof(hbInterval)] = interval });

    private static JObject ReadObject(string file) => CacheFile.Read(file, out var text) ? JObject.OptParse(text) : [];

    private static JArray ReadArray(string file, int limit = CacheFile.MaxBytes) =>
        CacheFile.Read(file, out var text, limit) ? JArray.OptParse(text) : [];

    /// <summary>Makes the file's folder, if need be.</summary>
    private static bool Write(string file, JToken content) => CacheFile.Save(file, content.ToString());
}

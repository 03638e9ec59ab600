namespace RPlugin.Update;

/// <summary>Finds resources among the downloaded bundles first, and then among the packaged ones.</summary>
public sealed partial class ResManager : Component
{
    public const string DOWNLOAD_DIR_NAME = "/Update/";

    /// <summary>Stands for the "/" of a resource path in the name of its bundle.</summary>
    public const string DIR_SPLIT = "_!_";

    private static ResManager? _ins;

    private readonly Dictionary<string, string> DownloadedFiles = [];
    private readonly Dictionary<string, object> CachedObjects = [];
    private readonly Dictionary<string, Action<object?>?> AsyncLoadingQueue = [];

    public static ResManager Ins => OnDemand.Summon(_ins, "ResManager(AUTO)");

    public static string FullDownloadDir => Application.PersistentFolder + DOWNLOAD_DIR_NAME;

    /// <summary>
    /// The resource of that type at the path, if there is one: the downloaded one, unless its bundle lacks it or is
    /// damaged, and then the packaged one.
    /// </summary>
    public object? Load(string path, Type type)
    {
        if (Cached(path, type) is { } cached) return cached;

        // Layouts are code, which no bundle can carry.
        if (type != typeof(Template) && ReqFile(path.Replace("/", DIR_SPLIT)) is { } file && Downloaded(path, type, file) is { } found)
            return found;
        return OfType(Assets.Load(path), type);
    }

    /// <summary>Answers at once from the cache, or else in the next frame, with one load for all who ask until then.</summary>
    public void LoadAsync(string path, Type type, Action<object?>? onDone)
    {
        if (Cached(path, type) is { } cached) onDone?.Invoke(cached);
        else Enqueue(AsyncLoadingQueue, path, () => Load(path, type), onDone);
    }

    /// <summary>The full path of the downloaded file of exactly that name, if there is one.</summary>
    public string? ReqFile(string name) => DownloadedFiles.GetValueOrDefault(name);

    /// <summary>Forgets what was loaded from the download folder and looks afresh at what it holds.</summary>
    public void ReadDownloadDir()
    {
        ForgetLoaded();
        DownloadedFiles.Clear();
        Attempt.Quietly(() => Application.Door.MakeFolder(FullDownloadDir));
        foreach (var name in Application.Door.List(FullDownloadDir))
            if (!name.Contains(DataDoor.DamagedMark, StringComparison.Ordinal)) DownloadedFiles[name] = Path.Combine(FullDownloadDir, name);
    }

    protected override void OnWake()
    {
        _ins = this;
        Scene.Loaded += OnSceneLoaded;
        ReadDownloadDir();
    }

    protected override void OnDestroy()
    {
        Scene.Loaded -= OnSceneLoaded;
        if (_ins == this) _ins = null;
    }

    private object? Downloaded(string path, Type type, string file)
    {
        try
        {
            using var bundle = new AssetBundle(file);
            if (bundle.Load(Path.GetFileName(path), type) is not { } downloaded) return null;
            if (AssetBundle.Flaw(path, downloaded, OfType(Assets.Load(path), type)) is { } flaw) throw new InvalidDataException(flaw);
            CachedObjects[path] = downloaded;
            return downloaded;
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            SetAside(file, failure.Message);
            return null;
        }
    }

    /// <summary>Puts a damaged bundle out of the way for good, so that the packaged resource takes its place.</summary>
    private void SetAside(string file, string reason)
    {
        var name = Path.GetFileName(file);
        DownloadedFiles.Remove(name);

        // What is not a file the door has set aside already.
        if (!Application.Door.Exists(file)) return;
        try
        {
            UpdaterLog.LogError($"The downloaded {name} is damaged ({reason}), and is set aside as {Application.Door.SetAside(file)}");
        }
        catch (IOException failure)
        {
            UpdaterLog.LogError($"The downloaded {name} is damaged ({reason}), and cannot be set aside: {failure.Message}");
        }
    }

    private static object? OfType(object? resource, Type type) => type.IsInstanceOfType(resource) ? resource : null;

    private object? Cached(string path, Type type) => OfType(CachedObjects.GetValueOrDefault(path), type);

    private void ForgetLoaded()
    {
        CachedObjects.Clear();
        CachedSceneBundles.Clear();
    }

    /// <summary>Joins those waiting for <paramref name="key"/>; the first of them starts the load.</summary>
    private void Enqueue<T>(Dictionary<string, Action<T?>?> queues, string key, Func<T?> load, Action<T?>? onDone)
    {
        if (!queues.TryAdd(key, onDone))
        {
            queues[key] += onDone;
            return;
        }

        After(Wait.NextFrame, () =>
        {
            T? result = default;
            Attempt.Run(() => result = load(), UpdaterLog.LogException);
            queues.Remove(key, out var waiting);
            waiting?.Invoke(result);
        });
    }
}

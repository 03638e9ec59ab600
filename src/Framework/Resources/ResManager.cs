namespace RPlugin.Update;

/// <summary>Finds resources among the downloaded bundles first, and then among the packaged ones.</summary>
public sealed partial class ResManager : Component
{
    public const string DOWNLOAD_DIR_NAME = "/Update/";

    /// <summary>Stands for the "/" of a resource path in the name of its bundle.</summary>
    public const string DIR_SPLIT = "_!_";

    private static ResManager? _ins;

    private readonly Dictionary<string, FileInfo> DownloadedFiles = [];
    private readonly Dictionary<string, object> CachedObjects = [];
    private readonly Dictionary<string, Action<object?>?> AsyncLoadingQueue = [];

    public static ResManager Ins => OnDemand.Summon(_ins, "ResManager(AUTO)");

    public static string FullDownloadDir => Application.PersistentFolder + DOWNLOAD_DIR_NAME;

    /// <summary>The resource of that type at the path, if there is one.</summary>
    /// <exception cref="InvalidDataException">The file downloaded for the path is not a bundle.</exception>
    public object? Load(string path, Type type)
    {
        if (Cached(path, type) is { } cached) return cached;

        // Layouts are code, which no bundle can carry.
        if (type == typeof(Template) || ReqFile(path.Replace("/", DIR_SPLIT)) is not { } file)
            return OfType(Assets.Load(path), type);

        using var bundle = new AssetBundle(file);
        var downloaded = bundle.Load(Path.GetFileName(path), type);
        if (downloaded is not null) CachedObjects[path] = downloaded;
        return downloaded;
    }

    /// <summary>Answers at once from the cache, or else in the next frame, with one load for all who ask until then.</summary>
    public void LoadAsync(string path, Type type, Action<object?>? onDone)
    {
        if (Cached(path, type) is { } cached) onDone?.Invoke(cached);
        else Enqueue(AsyncLoadingQueue, path, () => Load(path, type), onDone);
    }

    /// <summary>The downloaded file of exactly that name, if there is one.</summary>
    public FileInfo? ReqFile(string name) => DownloadedFiles.GetValueOrDefault(name);

    /// <summary>Forgets what was loaded from the download folder and looks afresh at what it holds.</summary>
    public void ReadDownloadDir()
    {
        ForgetLoaded();
        DownloadedFiles.Clear();
        foreach (var file in Directory.CreateDirectory(FullDownloadDir).EnumerateFiles()) DownloadedFiles[file.Name] = file;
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

namespace RPlugin.Update;

/// <summary>The way to every resource. A downloaded one takes the place of the packaged one; a missing one is null.</summary>
public static class UResources
{
    public static object? Load(string path) => Load(path, typeof(object));

    public static T? Load<T>(string path) where T : class => Load(path, typeof(T)) as T;

    /// <inheritdoc cref="ResManager.Load"/>
    public static object? Load(string path, Type type) => ResManager.Ins.Load(path, type);

    public static void LoadAsync(string path, Action<object?>? onDone) => LoadAsync(path, typeof(object), onDone);

    public static void LoadAsync<T>(string path, Action<T?>? onDone) where T : class =>
        LoadAsync(path, typeof(T), loaded => onDone?.Invoke(loaded as T));

    /// <inheritdoc cref="ResManager.LoadAsync"/>
    public static void LoadAsync(string path, Type type, Action<object?>? onDone) => ResManager.Ins.LoadAsync(path, type, onDone);

    /// <inheritdoc cref="ResManager.ReqFile"/>
    public static string? ReqFile(string name) => ResManager.Ins.ReqFile(name);

    /// <inheritdoc cref="ResManager.LoadStreamingAsset"/>
    public static WebCall LoadStreamingAsset(string path) => ResManager.Ins.LoadStreamingAsset(path);

    public static void LoadStreamingAssetAsync(string path, Action<WebCall>? onDone) =>
        ResManager.Ins.LoadStreamingAssetAsync(path, onDone);

    /// <inheritdoc cref="ResManager.LoadAsset"/>
    public static WebCall LoadAsset(string dir, string url) => ResManager.Ins.LoadAsset(dir, url);

    public static void LoadAssetAsync(string dir, string url, Action<WebCall>? onDone) =>
        ResManager.Ins.LoadAssetAsync(dir, url, onDone);

    /// <inheritdoc cref="ResManager.SaveAsset"/>
    public static bool SaveAsset(string dir, string url, WebCall request) => ResManager.Ins.SaveAsset(dir, url, request);

    public static bool RemoveAsset(string dir, string url) => ResManager.Ins.RemoveAsset(dir, url);

    /// <inheritdoc cref="ResManager.ReqScene"/>
    public static bool ReqScene(string name) => ResManager.Ins.ReqScene(name);

    public static void ReqSceneAsync(string name, Action<bool>? onDone) => ResManager.Ins.ReqSceneAsync(name, onDone);
}

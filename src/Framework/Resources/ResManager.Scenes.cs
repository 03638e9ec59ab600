/*
 * Opens downloaded scene bundles: ReqScene opens and caches one, ReqSceneAsync queues that same
 * work, and OnSceneLoaded disposes those that are cached. Whether or not a bundle was opened, the
 * answer comes from Scene.CanLoad.
 */
namespace RPlugin.Update;

public sealed partial class ResManager
{
    private readonly Dictionary<string, AssetBundle> CachedSceneBundles = [];
    private readonly Dictionary<string, Action<bool>?> AsyncLoadingSceneQueue = [];

    /// <summary>Opens the scene's downloaded bundle, if it has one, and tells whether the scene can be loaded.</summary>
    public bool ReqScene(string name)
    {
        if (UnopenedSceneBundle(name) is { } file)
        {
            try
            {
                var bundle = new AssetBundle(file);
                // A bundle without the scene is closed and not cached, so a later request may open
                // its file again.
                if (bundle.Contains(name)) CachedSceneBundles[name] = bundle;
                else bundle.Dispose();
            }
            catch (Exception failure) when (failure is InvalidDataException or IOException)
            {
                // A damaged or unreadable file does not end the request; other exceptions reach
                // the caller.
                SetAside(file, failure.Message);
            }
        }

        return Scene.CanLoad(name);
    }

    /// <summary>Answers at once unless there is a bundle to open.</summary>
    public void ReqSceneAsync(string name, Action<bool>? onDone)
    {
        if (UnopenedSceneBundle(name) is null) onDone?.Invoke(Scene.CanLoad(name));
        else Enqueue(AsyncLoadingSceneQueue, name, () => ReqScene(name), onDone);
    }

    /// <summary>
    /// Null means either that the bundle is cached already or that ReqFile gave no file.
    /// </summary>
    private string? UnopenedSceneBundle(string name) => CachedSceneBundles.ContainsKey(name) ? null : ReqFile(name);

    private void OnSceneLoaded(string name)
    {
        // Disposes each cached bundle, not just the one of the named scene.
        foreach (var bundle in CachedSceneBundles.Values) bundle.Dispose();
        After(Wait.NextFrame, ForgetLoaded);
    }
}

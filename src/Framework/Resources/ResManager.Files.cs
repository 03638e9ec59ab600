using System.Globalization;

namespace RPlugin.Update;

// Content that is read as it is: the streaming assets, and a file cache of web content.
public sealed partial class ResManager
{
    /// <summary>A file of the streaming folder, or the download that has its name without the extension.</summary>
    public WebCall LoadStreamingAsset(string path) =>
        WebCall.ReadFile(ReqFile(Path.GetFileNameWithoutExtension(path)) ?? Path.Join(Assets.StreamingFolder, path));

    public void LoadStreamingAssetAsync(string path, Action<WebCall>? onDone) => Await(LoadStreamingAsset(path), onDone);

    /// <summary>The content from the cache in <paramref name="dir"/>, or else from the web. This holds up the frame.</summary>
    public WebCall LoadAsset(string dir, string url) => Request(dir, url).Block();

    public void LoadAssetAsync(string dir, string url, Action<WebCall>? onDone) => Await(Request(dir, url), onDone);

    /// <summary>Puts the request's bytes in the cache, unless it has that address already.</summary>
    public bool SaveAsset(string dir, string url, WebCall request)
    {
        var file = CachePath(dir, url);
        return Application.Door.Exists(file) || Attempt.Run(() => Application.Door.Write(file, request.Bytes), UpdaterLog.LogException);
    }

    public bool RemoveAsset(string dir, string url)
    {
        var file = CachePath(dir, url);
        return Attempt.Quietly(() => Application.Door.Delete(file));
    }

    private void Await(WebCall call, Action<WebCall>? onDone) => After(Wait.Until(() => call.IsDone), () => onDone?.Invoke(call));

    private static WebCall Request(string dir, string url)
    {
        var file = CachePath(dir, url);
        return Application.Door.Exists(file) ? WebCall.ReadFile(file) : WebCall.Get(url);
    }

    private static string CachePath(string dir, string url) => dir + StableHash(url).ToString(CultureInfo.InvariantCulture);

    /// <summary>Names files, so unlike a string's own hash it must be the same in every run.</summary>
    private static int StableHash(string text)
    {
        const int Seed = 5381, Step = 33, Blend = 1566083941;
        Span<int> lanes = [Seed, Seed];
        for (var i = 0; i < text.Length && text[i] != '\0'; i++) lanes[i % 2] = unchecked(lanes[i % 2] * Step) ^ text[i];
        return unchecked(lanes[0] + lanes[1] * Blend);
    }
}

using System.Globalization;

namespace RPlugin.Update;

public sealed partial class UpdateManager
{
    private const int MaxPatchBytes = 64 * 1024 * 1024;

    private bool _downloading;

    /// <summary>Fetches the patches that the check found, one after another, and then checks again.</summary>
    public void GotoPatchUpdate()
    {
        if (_downloading || _patchIndexNew is not { } offer) return;
        _downloading = true;
        var wanted = offer.Patches.Where(entry => _updateType == UpdateType.None || IsNews(entry.Key, entry.Value)).ToList();
        Enumerable.Range(0, wanted.Count).ForEachAsync(FetchAt, () => Finish(offer));

        void FetchAt(int index, Action next)
        {
            var (name, patch) = wanted[index];
            Fetch(offer, name, patch, next, way => Listener?.OnPatchDownloadProgress(name, way, index + 1, wanted.Count));
        }
    }

    private bool IsNews(string name, Patch patch) =>
        patch.NeedDelete || !Installed.Patches.TryGetValue(name, out var installed) || patch.Version > installed.Version;

    private void Fetch(PatchIndex offer, string name, Patch patch, Action next, OnProgress onProgress)
    {
        if (!IsPatchName(name))
        {
            Fail($"\"{name}\" is not a name for a patch");
        }
        else if (!patch.NeedDelete)
        {
            Try(() => HttpManager.Watch(new(Request(offer, name, patch), OnArrived, onProgress, HttpManager.NoTimeOut)));
        }
        else if (Install(name, patch, Application.Door.Delete))
        {
            onProgress(1);
            next();
        }

        void OnArrived(string? error, WebCall download)
        {
            if (error is not null) Fail(error);
            else if (!MD5Util.EqualIgnoreCase(MD5Util.GetMD5(download.Bytes), patch.MD5)) Fail($"\"{name}\" arrived damaged");
            else if (Install(name, patch, file => Application.Door.Write(file, download.Bytes))) next();
        }
    }

    private bool Install(string name, Patch patch, Action<string> changeFile) => Try(() =>
    {
        changeFile(ResManager.FullDownloadDir + name);
        Installed.Patches[name] = patch;
        WriteIndex();
    });

    private void Finish(PatchIndex offer)
    {
        (Installed.Version, Installed.PatchVersion) = (VersionCode, offer.PatchVersion);
        if (!Try(WriteIndex)) return;
        _downloading = false;
        WithdrawOffers();
        ResManager.Ins.ReadDownloadDir();
        Listener?.OnPatchDownloadFinish();
        Check();
    }

    private bool Try(Action work) => Attempt.Run(work, exception => Fail(exception.Message));

    /// <summary>What was installed before the failure stays, and the offer may be taken up again.</summary>
    private void Fail(string error)
    {
        _downloading = false;
        ResManager.Ins.ReadDownloadDir();
        Listener?.OnPatchDownloadFail(error);
    }

    private static WebCall Request(PatchIndex offer, string name, Patch patch) =>
        WebCall.Get(string.Format(CultureInfo.InvariantCulture, offer.PatchBaseURL, name, patch.Version), MaxPatchBytes);

    /// <summary>A name from the server must be a plain file name on every system, and none of the updater's own.</summary>
    private static bool IsPatchName(string name) =>
        name is [.., not ('.' or ' ')]
        && !name.Any(letter => letter is '/' or '\\' or ':' || char.IsControl(letter))
        && !name.Equals(INDEX_FILE_NAME, StringComparison.OrdinalIgnoreCase)
        && !name.EndsWith(DataDoor.DraftSuffix, StringComparison.OrdinalIgnoreCase);
}

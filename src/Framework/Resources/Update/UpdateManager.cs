using System.Security.Cryptography;
using System.Text;

namespace RPlugin.Update;

/// <summary>The hot updater: it asks a service what is new, checks the installed patches and fetches the missing ones.</summary>
public sealed partial class UpdateManager : Component
{
    public const string INDEX_FILE_NAME = ".patchIndex";

    private static UpdateManager? _ins;

    /// <summary>Far more than an index of every patch takes.</summary>
    private const int MaxIndexBytes = 1024 * 1024;

    private PatchIndex? _patchIndexLocal;

    public static UpdateManager Ins => OnDemand.Summon(_ins, "UpdateManager(AUTO)");

    public static string Full_Index_File_Path => ResManager.FullDownloadDir + INDEX_FILE_NAME;

    /// <summary>Whether a check may be made. Each <see cref="Init"/> allows one.</summary>
    public bool isEnable { get; private set; }

    public int VersionCode { get; private set; }

    /// <summary>The installed patch version; -1 when updating is switched off.</summary>
    public int PatchVersionCode => _patchIndexLocal?.PatchVersion ?? -1;

    private PatchIndex Installed => _patchIndexLocal ?? throw new InvalidOperationException("Updating is switched off.");

    /// <summary>Reads the index of the installed patches. Those of another application version are thrown away.</summary>
    public void Init(int versionCode, bool enable)
    {
        isEnable = enable;
        WithdrawOffers();
        if (!enable) return;

        VersionCode = versionCode;
        _patchIndexLocal = new PatchIndex { Version = versionCode };
        if (UResources.ReqFile(INDEX_FILE_NAME) is null) return;
        if (ReadIndex() is { } index && index.Version == versionCode) _patchIndexLocal = index;
        else DiscardDownloads();
    }

    protected override void OnWake() => _ins = this;

    protected override void OnDestroy()
    {
        if (_ins == this) _ins = null;
    }

    private PatchIndex? ReadIndex()
    {
        try
        {
            var bytes = Application.Door.Read(Full_Index_File_Path, MaxIndexBytes) ?? throw new IOException("it is gone");
            var text = DESUtil.DefaultDecrypt(Encoding.UTF8.GetString(bytes));
            return JObject.OptParse(text, def: null) is { } json ? PatchIndex.FromJson(json, VersionCode) : null;
        }
        catch (Exception exception) when (exception is FormatException or CryptographicException or IOException)
        {
            UpdaterLog.LogError($"The patch index is damaged: {exception.Message}");
            return null;
        }
    }

    private void WriteIndex()
    {
        var enciphered = DESUtil.DefaultEncrypt(Installed.ToJson().ToString());
        Application.Door.Write(Full_Index_File_Path, Encoding.UTF8.GetBytes(enciphered));
    }

    private static void DiscardDownloads()
    {
        Application.Door.DeleteTree(ResManager.FullDownloadDir);
        ResManager.Ins.ReadDownloadDir();
    }
}

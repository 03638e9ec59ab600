namespace RPlugin.Update;

public sealed partial class UpdateManager
{
    private UpdateType _updateType;

    // Each is set for as long as the listener may take up the offer.
    private MainPakIndex? _mainPakIndexFromServer;
    private PatchIndex? _patchIndexNew;

    private enum UpdateType { None, MainPackage, Patches }

    public string CheckUpdateUrl { get; private set; } = "";

    /// <summary>Further members for the question that the check sends.</summary>
    public JObject? CustomData { get; private set; }

    public IUpdateListener? Listener { get; private set; }

    /// <summary>Asks the service what is new. With updating switched off, the listener never hears anything.</summary>
    public void CheckUpdate(string url, JObject? customData, IUpdateListener? listener)
    {
        if (!isEnable) return;
        (CheckUpdateUrl, CustomData, Listener) = (url, customData, listener);
        Check();
    }

    /// <summary>Opens the page of the new package, if the check found one.</summary>
    public void GoToMainUpdate()
    {
        if (_mainPakIndexFromServer is { } package) Application.OpenUrl(package.URL);
    }

    private void WithdrawOffers() => (_mainPakIndexFromServer, _patchIndexNew) = (null, null);

    private void Check()
    {
        isEnable = false;
        WithdrawOffers();
        var question = new JObject { ["version"] = VersionCode, ["patchVersion"] = Installed.PatchVersion };
        question.Merge(CustomData ?? []);
        HttpManager.Post(CheckUpdateUrl, [new("P", question.ToString())], OnChecked, onProgress: null, HttpManager.NoTimeOut);
    }

    private void OnChecked(string? error, WebCall request)
    {
        var reply = JObject.OptParse(request.Text);
        if ((error ?? reply["E"].GetString()) is { } failure) Listener?.OnError(failure);
        else if (reply["P"] is JObject answer) Consider(answer);
        else Listener?.OnError("The update service's answer could not be read");
    }

    private void Consider(JObject answer)
    {
        _updateType = answer["Type"].OptEnum<UpdateType>();
        switch (_updateType)
        {
            case UpdateType.Patches:
                Offer(PatchIndex.FromJson(answer, VersionCode));
                break;
            case UpdateType.MainPackage:
                _mainPakIndexFromServer = MainPakIndex.FromJson(answer, VersionCode);
                Listener?.OnFindMainUpdate(_mainPakIndexFromServer.Info);
                break;
            case UpdateType.None:
                Verify(PatchIndex.FromJson(answer, VersionCode));
                break;
        }
    }

    private void Offer(PatchIndex patches)
    {
        _patchIndexNew = patches;
        Listener?.OnFindPatchUpdate(patches.PatchInfo, patches.TotalPatchSize);
    }

    /// <summary>Offers every installed patch that is not as the index has it for fetching again.</summary>
    private void Verify(PatchIndex server)
    {
        Listener?.OnVerifyStart();
        server.Patches = Installed.Patches.Where(entry => !IsSound(entry.Key, entry.Value)).ToDictionary();
        if (server.Patches.Count > 0)
        {
            Offer(server);
            Listener?.OnVerifyFail();
        }
        else
        {
            Listener?.OnVerifySuccess();
            Listener?.OnPassUpdate();
        }
    }

    private static bool IsSound(string name, Patch patch)
    {
        var file = ResManager.FullDownloadDir + name;
        try
        {
            return Application.Door.Read(file, MaxPatchBytes) is { } bytes ? MD5Util.EqualIgnoreCase(MD5Util.GetMD5(bytes), patch.MD5) : patch.NeedDelete;
        }
        catch (IOException)
        {
            return false;
        }
    }
}

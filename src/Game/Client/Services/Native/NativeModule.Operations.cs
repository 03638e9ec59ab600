namespace Sudoku.Game;

// A callback is called at most once, in the frame after the device side has answered.
public sealed partial class NativeModule
{
    private const string BlankDeviceID = "00000000-0000-0000-0000-000000000000";

    private static string? _deviceID;

    /// <summary>Never empty, and the same for as long as the installation lasts.</summary>
    public string GetDeviceID()
    {
        if (_deviceID is { Length: > 0 } known) return known;
        if (PlayerPrefsAES.GetString(Defines.SettingUDID) is { Length: > 0 } stored) return _deviceID = stored;

        var id = CallForText("getDeviceID").Replace(" ", "");
        if (id is "" or BlankDeviceID) id = Platform.DeviceIdentifier;
        PlayerPrefsAES.SetString(Defines.SettingUDID, id);
        return _deviceID = id;
    }

    public string GetPkgType() => CallForText("getPkgType");

    public string GetChannelName() => CallForText("getChannelName");

    public JObject GetDeviceInfo() => JObject.OptParse(CallForText("getDeviceInfo"));

    /// <summary>Whether the device can vibrate: unless its description says that it cannot, as a desktop's does.</summary>
    public bool CanVibrate => GetDeviceInfo()["vibrator"].GetBool() ?? true;

    /// <summary>Answers at once: there is no permission to ask the device side for.</summary>
    public void RequestTracking(Action<JObject>? cb) => cb?.Invoke(new JObject { ["Status"] = 1 });

    public void Login(JObject? ext, Action<JObject>? cb) => Call("login", ext?.ToString() ?? "{}", Wrap(cb));

    public void Logout() => Call("logout");

    public void OpenUserCenter() => Call("openUserCenter");

    /// <summary>The device side decides whether the game really ends.</summary>
    public void Quit() => Call("quit");

    public void Home() => Call("home");

    public void MoreGame() => Call("moreGame");

    public void OpenNativeView(string? url) => Call("openWebView", url ?? "");

    public void Review() => Call("review");

    public void Vibrator(int duration, int amplitude) => Call("vibrator", duration, amplitude);

    public void LocalNotification(string title, string message, long time, bool isRepeatDay) =>
        Call("localNotification", title, message, time, isRepeatDay);

    public void CleanNotification() => Call("cleanNotification");

    public void InitLeaderboard() => Call("initLeaderboard");

    public void ShowLeaderboard(string id) => Call("showLeaderboard", id);

    public void ReportLeaderboard(string id, string score) => Call("reportLeaderboard", id, score);

    public void Share(string text, string imagePath, string url) => Call("share", text, imagePath, url);

    public void ConnectSNS(string snsName, Action<JObject>? cb) => Call("connectSNS", snsName, Wrap(cb));

    public void CameraScan(Action<JObject>? cb) => Call("cameraScan", Wrap(cb));

    public void SavePhoto(Action<JObject>? cb, string fileName, byte[] image) => Call("savePhoto", Wrap(cb), fileName, image);

    public void CheckCloudArchive(string fileName, Action<JObject>? cb) => Call("checkCloudArchive", fileName, Wrap(cb));

    public void UploadCloudArchive(string fileName, Action<JObject>? cb) => Call("uploadCloudArchive", fileName, Wrap(cb));

    public void DownloadCloudArchive(string fileName, Action<JObject>? cb) => Call("downloadCloudArchive", fileName, Wrap(cb));
}

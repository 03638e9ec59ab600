/*
 * Answers the game's string-named device calls by matching the name together with the number and
 * types of the arguments. Call returns the values of plain queries and passes the rest to Perform,
 * which acts and returns null. Results of requests go back through the listener as JSON under the
 * callback number that came with the request. "setCallback" must therefore come first, since
 * answers without a listener are dropped.
 */
using System.Runtime.InteropServices;
using Sudoku.Device.Bridge;
using Sudoku.Game;

namespace Sudoku.Device;

/// <summary>
/// What a desktop answers in a phone's place. It has no advertisement network, so a rewarded video is over at once and
/// pays; what else it lacks is logged and refused. Nothing leaves the machine.
/// </summary>
internal sealed class DesktopDevice(DeviceSettings settings) : INativeObject
{
    private const string PackageType = "desktop";

    private INativeListener? _game;

    public object? Call(string method, params object[] args) => (method, args) switch
    {
        ("getChannelName" or "getPkgType", []) => PackageType,
        ("getDeviceID", []) => DesktopPlatform.NewDeviceId(),
        ("getDeviceInfo", []) => DescribeMachine().ToString(),
        ("isVideoAdsReady", [string]) => true,
        _ => Perform(method, args),
    };

    private object? Perform(string method, object[] args)
    {
        switch (method, args)
        {
            case ("setCallback", [INativeListener listener]):
                _game = listener;
                break;
            case ("init", [int callback]):
                // The number comes from the game, and this reply carries "Config" where the others
                // carry "Status".
                _game?.onCallback(callback, new JObject { ["Config"] = settings.Config }.ToString());
                break;
            case ("reportEvent", [string name, BoxedMap parameters]):
                Log.Message($"[Analytics] {name} {parameters}");
                break;
            case ("openWebView", [string url]):
                Application.OpenUrl(url);
                break;
            // Without a store address the guard fails, and "review" falls to the later case that
            // logs and refuses it.
            case ("review", []) when settings.StoreUrl is { } store:
                Application.OpenUrl(store);
                break;
            case ("quit", []):
                ExitGameDialog.Show();
                break;
            case ("showVideoAds" or "showInterAds" or "showBannerAds", [string, int start, int finish]):
                // Both answers reach the listener before Call returns, the start ahead of the
                // finish.
                Answer(start, status: true);
                Answer(finish, status: true);
                break;
            case ("initAds" or "hideBannerAds" or "hideNativeAds" or "hideFloatAds" or "hideBoxAds", []):
            case ("updateAdsConfig", [string]):
            case ("showNativeAds" or "showFloatAds" or "showBoxAds", [string, string]):
                break;
            case ("login" or "connectSNS" or "cameraScan" or "savePhoto", _):
            case ("checkCloudArchive" or "uploadCloudArchive" or "downloadCloudArchive", _):
                // The callback is found by type, wherever it stands among the arguments. Single
                // throws unless there is exactly one int.
                Lack(method, callback: args.OfType<int>().Single());
                break;
            case ("review" or "logout" or "openUserCenter" or "home" or "moreGame" or "share", _):
            case ("initLeaderboard" or "showLeaderboard" or "reportLeaderboard", _):
            case ("vibrator" or "localNotification" or "cleanNotification", _):
                Lack(method);
                break;
            default:
                // A known name with unexpected arguments can end here too, such as "openWebView"
                // without an address.
                throw new MissingMethodException(nameof(DesktopDevice), method);
        }

        return null;
    }

    /// <summary>
    /// With the default callback Answer sends nothing, so the call is only logged.
    /// </summary>
    private void Lack(string method, int callback = NativeDelegate.NoCallback)
    {
        Log.Message($"[Device] {method} is not available here");
        Answer(callback, status: false);
    }

    private void Answer(int callback, bool status)
    {
        if (callback != NativeDelegate.NoCallback) _game?.onCallback(callback, new JObject { ["Status"] = status }.ToString());
    }

    /// <summary>
    /// The false "vibrator" agrees with Perform, which refuses that call.
    /// </summary>
    private static JObject DescribeMachine() => new()
    {
        ["platform"] = RuntimeInformation.RuntimeIdentifier,
        ["language"] = Application.Host.Language,
        ["width"] = Screen.Width,
        ["height"] = Screen.Height,
        ["vibrator"] = false,
    };
}

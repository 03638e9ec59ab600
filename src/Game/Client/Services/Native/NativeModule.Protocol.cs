/*
 * Turns a function's name into a call on the device side. Call fetches the bridge object, has
 * getFunc translate the name, by way of the number in funcIdMap, into the device side's own method
 * name, and calls that method. Platform must be set before the first call. The native class and
 * the bridge object are then found on demand and kept in static fields until the application shuts
 * down.
 */
namespace Sudoku.Game;

// A function is known to both sides by its number; the device side says which of its methods that is.
public sealed partial class NativeModule
{
    // What "getV" can be asked for
    private const int NativeClassName = 2;
    /// <summary>
    /// Asked of the native class, whereas NativeClassName is asked of the activity class, before
    /// the native class is known.
    /// </summary>
    private const int CallbackInterfaceName = 3;

    /// <summary>
    /// The numbers are an agreement with the device side and follow no order here:
    /// "updateAdsConfig" is 48 between 20 and 21. Changing one makes getFunc ask for a different
    /// function.
    /// </summary>
    private static readonly Dictionary<string, int> funcIdMap = new()
    {
        ["ins"] = 0,
        ["setCallback"] = 1,
        ["reportEvent"] = 2,
        ["getChannelName"] = 3,
        ["getPkgType"] = 4,
        ["getDeviceID"] = 5,
        ["getDeviceInfo"] = 6,
        ["init"] = 10,
        ["login"] = 11,
        ["logout"] = 12,
        ["openUserCenter"] = 15,
        ["quit"] = 16,
        ["openWebView"] = 17,
        ["review"] = 18,
        ["moreGame"] = 19,
        ["initAds"] = 20,
        ["updateAdsConfig"] = 48,
        ["isVideoAdsReady"] = 21,
        ["showVideoAds"] = 22,
        ["showInterAds"] = 23,
        ["showBannerAds"] = 24,
        ["hideBannerAds"] = 25,
        ["showNativeAds"] = 26,
        ["hideNativeAds"] = 27,
        ["showFloatAds"] = 28,
        ["hideFloatAds"] = 29,
        ["showBoxAds"] = 41,
        ["hideBoxAds"] = 42,
        ["initLeaderboard"] = 30,
        ["showLeaderboard"] = 31,
        ["reportLeaderboard"] = 32,
        ["share"] = 33,
        ["vibrator"] = 34,
        ["connectSNS"] = 35,
        ["localNotification"] = 36,
        ["cleanNotification"] = 37,
        ["home"] = 39,
        ["cameraScan"] = 43,
        ["savePhoto"] = 44,
        ["checkCloudArchive"] = 45,
        ["uploadCloudArchive"] = 46,
        ["downloadCloudArchive"] = 47,
    };

    private static INativePlatform? _platform;
    private static INativeClass? nativeClass;
    private static INativeObject? ins;

    /// <summary>
    /// The device id is dropped as well, so after a shutdown it is read from the preferences again,
    /// and Platform throws until it is set anew.
    /// </summary>
    static NativeModule() => Application.ShutDown += () => (_platform, nativeClass, ins, _deviceID) = (null, null, null, null);

    /// <summary>Supplied by whoever launches the game, before the client starts.</summary>
    public static INativePlatform Platform
    {
        get => _platform ?? throw new InvalidOperationException("The game was launched without a device side.");
        set => _platform = value;
    }

    /// <summary>
    /// When the search throws, nothing is kept, and the next use searches again.
    /// </summary>
    private static INativeClass NativeClass => nativeClass ??= FindNativeClass();

    /// <summary>The device side's bridge object, fetched on first use.</summary>
    public static INativeObject GetJavaIns() =>
        ins ??= NativeClass.CallStatic(getFunc("ins")) as INativeObject ?? throw NotFound("bridge object");

    /// <summary>The name of the device side's method for a function of the table.</summary>
    /// <exception cref="InvalidOperationException">The table or the device side does not know the function.</exception>
    public static string getFunc(string name)
    {
        if (!funcIdMap.TryGetValue(name, out var number))
            throw new InvalidOperationException($"NativeFunc {name} not found in dict");
        // For "login" this asks for number 11. The answer is not kept, so each call asks again;
        // null, an empty text or another type ends in the exception.
        return NativeClass.CallStatic("getFunc", number) is string { Length: > 0 } method
            ? method
            : throw new InvalidOperationException($"NativeFunc {name} not found");
    }

    internal static string GetCallbackInterfaceName() =>
        NativeClass.CallStatic("getV", CallbackInterfaceName) as string ?? throw NotFound("callback interface");

    /// <summary>
    /// The arguments are evaluated first, so a wrapped callback is already registered when the
    /// device side receives its id.
    /// </summary>
    private static object? Call(string function, params object[] args) => GetJavaIns().Call(getFunc(function), args);

    /// <summary>
    /// A missing answer becomes an empty text, which GetDeviceID relies on to fall back to the
    /// platform's identifier.
    /// </summary>
    private static string CallForText(string function) => Call(function) as string ?? "";

    private static INativeClass FindNativeClass()
    {
        // For the application id "a.b" this is "a.b.AppActivity". Its loadAll is called before it
        // is asked for the native class's name.
        var activity = Platform.FindClass(Platform.ApplicationId + ".AppActivity");
        activity.CallStatic("loadAll");
        return Platform.FindClass(activity.CallStatic("getV", NativeClassName) as string ?? throw NotFound("native class"));
    }

    private static InvalidOperationException NotFound(string what) => new($"The device side has no {what}.");
}

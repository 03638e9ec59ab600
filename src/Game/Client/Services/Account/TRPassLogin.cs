namespace Sudoku.Game;

/// <summary>
/// The client of the makers' account service. The name is stored in the preferences and the password in the desktop's
/// store of secrets; the token is not stored.
/// </summary>
public static partial class TRPassLogin
{
    public const string TRPASS_NAME = "tarvo";
    public const string TRPASS_VERSION = "1000000";

    // Encrypted preferences; older versions also kept the password there
    public const string TRPASS_APPID = "TRPass_AppID";
    public const string TRPASS_USERNAME = "TRPass_Username";
    public const string TRPASS_PASSWORD = "TRPass_Password";
    public const string TRPASS_USERAGREE = "TRPass_UserAgree";

    /// <summary>The age notice of TV mode.</summary>
    public const string LoginTip = "本游戏适合年满6周岁以上的用户使用，请合理控制游戏时间";

    static TRPassLogin() => Application.ShutDown += () => (AppID, OpenID, Token, isBindCard) = ("", "", "", false);

    public static string AppID { get; private set; } = "";

    public static string OpenID { get; private set; } = "";

    public static string Token { get; private set; } = "";

    /// <summary>Whether the account has an identity card bound to it.</summary>
    public static bool isBindCard { get; private set; }

    public static string Username
    {
        get => PlayerPrefsAES.GetString(TRPASS_USERNAME, "");
        set => PlayerPrefsAES.SetString(TRPASS_USERNAME, value);
    }

    /// <summary>The password of <see cref="Username"/>, as far as this run knows it. It is kept out of the preferences.</summary>
    public static string Password
    {
        get => AccountPassword.Of(Username);
        set => AccountPassword.Keep(Username, value);
    }

    public static bool UserAgree
    {
        get => PlayerPrefsAES.GetBool(TRPASS_USERAGREE);
        set => PlayerPrefsAES.SetBool(TRPASS_USERAGREE, value);
    }

    private static string DeviceID => Client.Ins.Native.GetDeviceID();

    public static void SetAppID(string appID) => AppID = appID;

    /// <summary>Never pass a password, an identity number or a token.</summary>
    private static void Trace(string line)
    {
        if (Client.Ins.Config.Log) Log.Message("[TRPass] " + line);
    }
}

namespace Sudoku.Game;

/// <summary>Signs the player in, through the makers' account service if it is in use, else through the device side.</summary>
public sealed class LoginModule : BaseModule
{
    /// <summary>The account that is signed in, if any.</summary>
    public JObject? LoginData { get; set; }

    private static NativeModule Native => Client.Ins.Native;

    private static ClientConfig Config => Client.Ins.Config;

    /// <summary>Start-up waits here while a stored account signs in.</summary>
    public void Init(JsonLiteDB db, JObject json, Action? cb)
    {
        Native.RegisterEvent(Defines.LogoutEvent, _ => DoLogout());
        AccountPassword.MoveOutOfPreferences(TRPassLogin.Username, TRPassLogin.TRPASS_PASSWORD);
        Config.UseTarvo = Config.UseTarvo || TRPassLogin.Username.Length > 0;
        if (!Config.UseTarvo)
        {
            cb?.Invoke();
            return;
        }

        TRPassLogin.SetAppID(Config.TarvoAppID);
        TRPassLogin.AutoLogin(record =>
        {
            LoginData = record;
            cb?.Invoke();
            if (record is not null && !TRPassLogin.isBindCard) TRPassUI.Show(Config.TarvoAppID, null, TRPassUIType.BindCard);
        });
    }

    public void Login(bool isAuto, Action<JObject?>? cb)
    {
        if (Config.UseTarvo) TRPassUI.Show(Config.TarvoAppID, cb, TRPassUIType.Login);
        else Native.Login(new JObject { ["autoVisitor"] = isAuto, ["deviceid"] = Native.GetDeviceID() }, cb);
    }

    public void Logout() => Native.Logout();

    public void OpenUserCenter()
    {
        if (!Config.UseTarvo)
        {
            Native.OpenUserCenter();
            return;
        }

        TRPassLogin.SetAppID(Config.TarvoAppID);
        TRPassLogin.OpenUserCenter();
    }

    /// <summary>The device side has signed the player out. No progress depends on the account.</summary>
    public void DoLogout() { }
}

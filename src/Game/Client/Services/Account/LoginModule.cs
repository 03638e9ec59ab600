namespace Sudoku.Game;

/// <summary>Signs the player in.</summary>
public sealed class LoginModule : BaseModule
{
    /// <summary>The account that is signed in, if any.</summary>
    public JObject? LoginData { get; set; }

    private static NativeModule Native => Client.Ins.Native;

    public void Init(JsonLiteDB db, JObject json, Action? cb)
    {
        Native.RegisterEvent(Defines.LogoutEvent, _ => DoLogout());
        cb?.Invoke();
    }

    public void Login(bool isAuto, Action<JObject?>? cb) =>
        Native.Login(new JObject { ["autoVisitor"] = isAuto, ["deviceid"] = Native.GetDeviceID() }, cb);

    public void Logout() => Native.Logout();

    public void OpenUserCenter() => Native.OpenUserCenter();

    /// <summary>The device side has signed the player out. No progress depends on the account.</summary>
    public void DoLogout() { }
}

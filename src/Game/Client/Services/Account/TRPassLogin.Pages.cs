namespace Sudoku.Game;

// An address is null when its host is not set, or is one that secrets must not be sent to.
public static partial class TRPassLogin
{
    public static string? TERMS_URL => AccountAddress("license.html");

    public static string? PRIVACY_URL => AccountAddress("privacy.html");

    /// <summary>The address of the page that resets a password.</summary>
    public static string? FindPassword() => AccountAddress("reset_password.html");

    public static string? UserAgreement() => TERMS_URL;

    /// <summary>Opens the account's own page in the browser or, on a TV, shows its address as a QR code.</summary>
    public static void OpenUserCenter()
    {
        if (SecureAddress(ServiceHosts.Current.AccountWebHost, "/user/my.html") is not { } page)
        {
            CommonTip.Show(ServiceText.Unavailable);
            return;
        }

        var data = new JObject
        {
            ["appid"] = AppID,
            ["device"] = DeviceID,
            ["openid"] = OpenID,
            ["token"] = Token,
            ["username"] = Username,
            ["redirect"] = false,
        };
        Trace($"OpenUserCenter: {page}?data=");
        var url = $"{page}?data={Uri.EscapeDataString(data.ToString())}";
        if (!Client.Ins.Config.TVMode) Application.OpenUrl(url);
        else if (QRGenerator.Fits(url)) QRCodeDialog.Show(url);
        else CommonTip.Show(ServiceText.Unavailable);
    }

    private static string? AccountAddress(string name) =>
        SecureAddress(ServiceHosts.Current.AccountHost, "/ucenter/user/" + name);

    private static string? SecureAddress(string? host, string path)
    {
        if (host is null) return null;
        if (WebAddress.TryParse(host, out var address) && address is { Scheme: "https" } or { IsLoopback: true })
            return host + path;

        Log.Error($"[TRPass] Refused the account host {host}: it must use https or be a loopback address.");
        return null;
    }
}

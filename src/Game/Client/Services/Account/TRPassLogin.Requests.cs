using Form = System.Collections.Generic.Dictionary<string, string>;

namespace Sudoku.Game;

// A login's callback gets the login record, or else null after a toast has said what went wrong.
public static partial class TRPassLogin
{
    private const int SuccessCode = 0;
    private const int NoCode = -1;

    /// <param name="error">Why no reply came; null when one did.</param>
    private delegate void OnReply(string? error, string reply);

    private static string Caller => $"AppID={AppID} Device={DeviceID} Version={TRPASS_VERSION}";

    /// <summary>Signs the stored account in, once its password has been read. Without either it answers null.</summary>
    public static void AutoLogin(Action<JObject?> cb)
    {
        if (Username is not { Length: > 0 } username)
        {
            cb(null);
            return;
        }

        AccountPassword.Read(username, password =>
        {
            if (password.Length > 0) Login(username, password, cb);
            else cb(null);
        });
    }

    /// <summary>Signs in as this device's visitor.</summary>
    public static void QuickLogin(Action<JObject?> cb)
    {
        Trace($"QuickLogin: {Caller}");
        PostWaiting("login_with_visitor", Signed([]), LoginReader(cb));
    }

    public static void Login(string username, string password, Action<JObject?> cb)
    {
        Trace($"Login: {Caller} Username={username}");
        Post("login_with_username", Credentials(username, password), LoginReader(cb, (username, password)));
    }

    public static void Register(string username, string password, Action<JObject?> cb)
    {
        Trace($"Register: {Caller} Username={username}");
        PostWaiting("register_with_username", Credentials(username, password), LoginReader(cb, (username, password)));
    }

    /// <summary>Binds an identity card to the account that is signed in.</summary>
    public static void BindCard(string cardName, string cardID, Action<bool> cb)
    {
        Trace($"BindCard: {cardName}");
        var form = new Form { ["cardname"] = cardName, ["cardid"] = cardID, ["token"] = Token };
        PostWaiting("bind_card", form, (error, reply) => cb(ReadBinding(error, reply)));
    }

    /// <summary>Takes the account from the reply to a login, and gives the login record.</summary>
    /// <param name="sent">The name and password that the login sent, if it sent any.</param>
    public static JObject? RequestCallback(string? error, string reply, (string User, string Password)? sent = null)
    {
        if (error is not null)
        {
            Trace($"RequestCallback: {error}");
            CommonTip.Show(LocalizedUtil.T("GAMECLIENT_TRPASSLOGIN_REQUESTCALLBACK_1"));
            return null;
        }

        var json = JObject.OptParse(reply);
        if (!Succeeded(json, "OnLogin", LocalizedUtil.T("GAMECLIENT_TRPASSLOGIN_REQUESTCALLBACK"))) return null;
        var data = json["data"].OptObject();
        TakeAccount(data, sent);
        (OpenID, Token, isBindCard) = (data["open_id"].OptString(), data["token"].OptString(), data["id_card"].OptBool());
        return new JObject { ["type"] = TRPASS_NAME, ["appid"] = AppID, ["openid"] = OpenID, ["token"] = Token };
    }

    /// <summary>
    /// The reply names the account only with a name that can be one; else the name that was typed holds, or else the
    /// stored one. Without a password of its own, the reply leaves the account the password that has just signed it in,
    /// or else the one known for that account. Another account than the stored one takes the stored one's password away.
    /// </summary>
    private static void TakeAccount(JObject data, (string User, string Password)? sent)
    {
        var previous = Username;
        var replied = data["username"] is { IsString: true } name && AccountPassword.IsValidName(name.GetString()) ? name.GetString() : null;
        if (replied is null && data["username"].IsValid)
            Log.Warning("The account service named the account with what cannot be a name; the name that was given holds.");
        var user = replied ?? (sent is { User: var typed } && AccountPassword.IsValidName(typed) ? typed : previous);
        var password = data["password"].GetString() is { Length: > 0 } given ? given : sent?.Password ?? AccountPassword.Of(user);

        if (previous.Length > 0 && previous != user) AccountPassword.Forget(previous);
        Username = user;
        if (password.Length > 0) AccountPassword.Keep(user, password);
    }

    private static OnReply LoginReader(Action<JObject?> cb, (string User, string Password)? sent = null) =>
        (error, reply) => cb(RequestCallback(error, reply, sent));

    private static bool ReadBinding(string? error, string reply)
    {
        if (error is not null)
        {
            Trace($"BindCard Error: {error}");
            CommonTip.Show(ServiceText.Excerpt(error));
            return false;
        }

        isBindCard = Succeeded(JObject.OptParse(reply), "BindCard", "实名认证失败");
        return isBindCard;
    }

    /// <summary>Shows a refusal as a toast, in the service's words or else as <paramref name="refusal"/>.</summary>
    private static bool Succeeded(JObject reply, string step, string refusal)
    {
        // A number cut to fit could read as success.
        var code = reply["code"] is { IsNumber: true } number ? number.GetWholeInt() ?? NoCode : reply["code"].OptInt(NoCode);
        Trace($"{step}: {code}");
        if (code != SuccessCode) CommonTip.Show(ServiceText.Excerpt(reply["msg"].OptString(refusal)));
        return code == SuccessCode;
    }

    private static Form Credentials(string username, string password) =>
        Signed(new() { ["username"] = username, ["pwd"] = password });

    private static Form Signed(Form form) => new(form) { ["appid"] = AppID, ["device"] = DeviceID, ["version"] = TRPASS_VERSION };

    private static void PostWaiting(string operation, Form form, OnReply onReply)
    {
        WaitTip.Show();
        Post(operation, form, (error, reply) =>
        {
            WaitTip.Hide();
            onReply(error, reply);
        });
    }

    private static void Post(string operation, Form form, OnReply onReply)
    {
        if (AccountAddress(operation) is { } url) ServicePost.Form(url, form, (error, call) => onReply(error, call.Text));
        else Application.Post(() => onReply(ServiceText.Unavailable, ""));
    }
}

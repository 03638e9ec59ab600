/*
 * Runs the account screen as a set of panels, of which ShowUI makes one visible at a time. Show
 * packs its arguments into an Opening, and OnUIShow unpacks it, fills the inputs from TRPassLogin
 * and opens the requested panel. The login record waits in loginData until DoClose passes it to
 * OnLogin; leaving in another way reports null. Links to pages go through Visit, which copes with
 * a missing address.
 */
namespace Sudoku.Game;

/// <summary>The account screen: signing in, registering, recovering a password and binding an identity card.</summary>
public sealed partial class TRPassUI : UIBehaviour
{
    public const string ITEM_NAME = "UI/TRPass";

    public required SceneObject goLogin;
    public required SceneObject goRegister;
    public required SceneObject goFindPassword;
    public required SceneObject goBindCard;
    public required SceneObject goAbout;
    public required SceneObject goFindPasswordButton;
    public required SceneObject goArgeementTip;
    public required SceneObject goFeedBackBtn;

    /// <summary>Shown only in simplified Chinese.</summary>
    public required SceneObject[] goCNs;

    /// <summary>Shown in every other language.</summary>
    public required SceneObject[] goENs;

    public required PictureBox imgQRCode;
    public required Text txtTip;
    public required Text txtVersion;

    /// <summary>Called once, as the screen closes, with the login record or null.</summary>
    public Action<JObject?>? OnLogin;

    /// <summary>
    /// Null from each opening until a request brings a record.
    /// </summary>
    private JObject? loginData;
    private TRPassUIType uiType;

    private static ClientConfig Config => Client.Ins.Config;

    /// <summary>Whether this is one of the editions that offer neither password recovery nor the agreement's tip.</summary>
    private static bool IsPlainEdition => Config.TypeName.Contains("base") || Config.TypeName.Contains("google");

    /// <param name="onCallBack">Gets the screen as it opens, before its panels are set up.</param>
    public static void Show(string tarvoAppID, Action<JObject?>? onLogin, TRPassUIType type, Action<TRPassUI>? onCallBack = null)
    {
        TRPassLogin.SetAppID(tarvoAppID);
        ModMenu.Ins.Overlay([ITEM_NAME], new Opening(onLogin, type, onCallBack));
    }

    /// <summary>
    /// OnUIShow assigns the remembered name before the password for this reason: in the other
    /// order, this handler could wipe the password.
    /// </summary>
    protected override void OnWake() =>
        // A password belongs to its account: another name must not be sent with it.
        inpLoginUserName.Changed += _ => inpLoginPassword.Value = "";

    /// <summary>
    /// Expects exactly what Show passes: an Opening as the first argument. Another type makes the
    /// cast throw.
    /// </summary>
    public override void OnUIShow(object[] args)
    {
        var opening = (Opening)args[0];
        (OnLogin, loginData, uiType) = (opening.OnLogin, null, opening.Type);
        // What the callback changes may be overwritten by the lines below. HideFeedBackBtn holds,
        // since nothing here touches that button.
        opening.OnCallBack?.Invoke(this);

        goFindPasswordButton.Active = Config.SupportQRCode && !IsPlainEdition;
        (txtTip.Active, txtTip.Value) = (Config.TVMode, TRPassLogin.LoginTip);
        var isChinese = Localization.Language == LanguageEnum.zh;
        foreach (var part in goCNs) part.Active = isChinese;
        foreach (var part in goENs) part.Active = !isChinese;
        (inpLoginUserName.Value, inpLoginPassword.Value) = (TRPassLogin.Username, TRPassLogin.Password);
        txtVersion.Value = "v" + Config.Version;
        ShowUI(uiType);
    }

    /// <summary>
    /// Reports null even when loginData holds a record that was waiting for a card. After DoClose,
    /// OnLogin is already cleared and this does nothing.
    /// </summary>
    public override void OnUIClose() => Answer(null);

    public void ShowUI(TRPassUIType type)
    {
        // Both boxes restart from the stored agreement at each change of panel.
        togLoginCheck.IsOn = togRegiserCheck.IsOn = TRPassLogin.UserAgree;
        // UserAgreement equals none of the five types tested here, so it hides all the panels.
        goLogin.Active = type == TRPassUIType.Login;
        goRegister.Active = type == TRPassUIType.Register;
        goFindPassword.Active = type == TRPassUIType.FindPassword;
        goBindCard.Active = type == TRPassUIType.BindCard;
        goAbout.Active = type == TRPassUIType.About;
        if (goRegister.Active) goArgeementTip.Active = !IsPlainEdition;
        // With no address, Visit shows a toast and the picture stays as it was.
        if (goFindPassword.Active) Visit(TRPassLogin.FindPassword(), page => imgQRCode.Picture = QRGenerator.EncodeString(page));
    }

    public void ShowLogin() => ShowUI(TRPassUIType.Login);

    public void ShowRegister() => ShowUI(TRPassUIType.Register);

    public void ShowFindPassword() => ShowUI(TRPassUIType.FindPassword);

    public void HideFeedBackBtn() => goFeedBackBtn.Active = false;

    public void DoFindPassword()
    {
        // In TV mode the page is offered as a QR code on its own panel instead of being opened on
        // the device.
        if (Config.TVMode) ShowFindPassword();
        else Visit(TRPassLogin.FindPassword(), page => Application.OpenUrl(page));
    }

    public void DoFeedBack() => Visit(Config.FeedbackURL, Client.Ins.Native.OpenNativeView);

    public void DoTerms() => Visit(TRPassLogin.TERMS_URL, Client.Ins.Native.OpenNativeView);

    public void DoPrivacy() => Visit(TRPassLogin.PRIVACY_URL, Client.Ins.Native.OpenNativeView);

    public void DoClose()
    {
        // The record goes out before the screen is left, because OnUIClose would otherwise answer
        // first with null.
        Answer(loginData);
        ModMenu.Ins.Back(destroy: true);
    }

    /// <summary>
    /// Clears OnLogin before invoking it, so a callback that closes the screen again can't be
    /// called a second time.
    /// </summary>
    private void Answer(JObject? record)
    {
        var onLogin = OnLogin;
        OnLogin = null;
        onLogin?.Invoke(record);
    }

    private static void Visit(string? page, Action<string> open)
    {
        if (page is null) CommonTip.Show(ServiceText.Unavailable);
        else open(page);
    }

    /// <summary>
    /// Carries the three values through Overlay as one argument.
    /// </summary>
    private sealed record Opening(Action<JObject?>? OnLogin, TRPassUIType Type, Action<TRPassUI>? OnCallBack);
}

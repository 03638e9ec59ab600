/*
 * Checks the sign-in, registration and identity card forms, sends them through TRPassLogin and
 * handles the answers. Sign-in and registration first copy their inputs into username and
 * password, which FindGap and FindRegisterFault then read, and both requests end in ReqCallback.
 * That keeps the record in loginData and either closes the screen or moves on to the card panel,
 * whose own answer closes it.
 */
using System.Text.RegularExpressions;

namespace Sudoku.Game;

// Each form is checked from top to bottom; the first thing wrong with it is shown as a toast, and nothing is sent.
public sealed partial class TRPassUI
{
    /// <summary>
    /// Four digits: 0229 is month 02 and day 29, while 00 fits neither half. The outer brackets
    /// keep the alternatives together inside regCard, where the lengths add up to 6+2+2+4+3+1 = 18
    /// or 6+2+4+3 = 15.
    /// </summary>
    private const string MonthAndDay = "((0[1-9])|(10|11|12))(([0-2][1-9])|10|20|30|31)";

    public required TextInput inpLoginUserName;
    public required TextInput inpLoginPassword;
    public required TextInput inpRegisterUserName;
    public required TextInput inpRegisterPassword;
    public required TextInput inpRegisterCheck;
    public required TextInput inpCardName;
    public required TextInput inpCardID;
    public required Toggle togLoginCheck;
    public required Toggle togRegiserCheck;

    private string username = "";
    private string password = "";

    /// <summary>A resident identity number of 18 characters, or an older one of 15.</summary>
    [GeneratedRegex(@"^[1-9]\d{5}(18|19|([23]\d))\d{2}" + MonthAndDay + @"\d{3}[0-9Xx]$"
                    + @"|^[1-9]\d{5}\d{2}" + MonthAndDay + @"\d{3}$")]
    private static partial Regex regCard { get; }

    [GeneratedRegex(@"^[\u4E00-\u9FA5\uf900-\ufa2d·s]{2,20}$")]
    private static partial Regex regName { get; }

    [GeneratedRegex("^[a-zA-Z0-9_]{6,16}$")]
    private static partial Regex UsernamePattern { get; }

    [GeneratedRegex("^[A-Za-z0-9+=-_.,<>?]{6,16}$")]
    private static partial Regex PasswordPattern { get; }

    public void DoQuickLogin() => TRPassLogin.QuickLogin(ReqCallback);

    public void DoLogin()
    {
        (username, password) = (inpLoginUserName.Value, inpLoginPassword.Value);
        if (FindGap(togLoginCheck) is { } key)
        {
            CommonTip.Show(LocalizedUtil.T(key));
            // With the box ticked, the gap is an empty name or password, so the login panel is set
            // up again.
            if (togLoginCheck.IsOn) ShowLogin();
            return;
        }

        WaitTip.Show();
        TRPassLogin.Login(username, password, ReqCallback);
    }

    public void DoRegister()
    {
        (username, password) = (inpRegisterUserName.Value, inpRegisterPassword.Value);
        var key = FindGap(togRegiserCheck) ?? FindRegisterFault(inpRegisterCheck.Value);
        if (key is not null) CommonTip.Show(LocalizedUtil.T(key));
        else TRPassLogin.Register(username, password, ReqCallback);
    }

    public void DoBindCard()
    {
        var (name, number) = (inpCardName.Value, inpCardID.Value);
        if (FindCardFault(name, number) is { } fault) CommonTip.Show(fault);
        else TRPassLogin.BindCard(name, number, OnCardAnswered);
    }

    /// <summary>
    /// Returns a text key, or null when nothing is missing; username and password must be set
    /// before the call.
    /// </summary>
    private string? FindGap(Toggle agreement) =>
        !agreement.IsOn ? "UI_TRPASSUI_DOCHECK"
        : username is "" ? "UI_TRPASSUI_DOLOGIN"
        : password is "" ? "UI_TRPASSUI_DOLOGIN_1"
        : null;

    private string? FindRegisterFault(string repeated) =>
        repeated is "" ? "UI_TRPASSUI_DOREGISTER"
        : !UsernamePattern.IsMatch(username) ? "UI_TRPASSUI_DOREGISTER_1"
        : !PasswordPattern.IsMatch(password) ? "UI_TRPASSUI_DOREGISTER_2"
        : password != repeated ? "UI_TRPASSUI_DOREGISTER_3"
        : null;

    /// <summary>
    /// Returns the message itself and not a text key, so DoBindCard shows it untranslated.
    /// </summary>
    private static string? FindCardFault(string name, string number) =>
        name is "" ? "请输入姓名"
        : !regName.IsMatch(name) ? "您输入的姓名不正确"
        : number is "" ? "请输入身份证号"
        : !regCard.IsMatch(number) ? "您输入的身份证号不正确"
        : null;

    private void ReqCallback(JObject? data)
    {
        // Comes before the check below, so that the wait ends even when the answer is null or the
        // screen is gone.
        WaitTip.Hide();
        TRPassLogin.UserAgree = true;
        if (data is null || IsDestroyed) return;
        // Must be stored before DoClose, which hands this field to OnLogin.
        loginData = data;
        if (TRPassLogin.isBindCard) DoClose();
        else ShowUI(TRPassUIType.BindCard);
    }

    private void OnCardAnswered(bool isBound)
    {
        // A refused card leaves the panel open for another try.
        if (!isBound) return;
        CommonTip.Show("实名注册成功");
        if (!IsDestroyed) DoClose();
    }
}

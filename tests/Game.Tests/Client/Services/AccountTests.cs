/*
 * Checks the account login from the form to the service and back: registering, signing in,
 * visitors, identity cards, refusals, outages and the login at start. OpenLogin starts a game
 * against a loopback server and opens the form, whose answers are collected in _logins. The
 * helpers fill in and send the forms, WaitOut lets the request finish, and the tests then read the
 * toast, the top screen and the requests the server received. Several tests end by searching the
 * log for the password, token and card number. The part on keeping passwords shares the fields and
 * helpers found here.
 */
using System.Web;
using Sudoku.Device;
using static Sudoku.Game.Tests.Service;

namespace Sudoku.Game.Tests;

public sealed partial class AccountTests
{
    /// <summary>
    /// The plus sign matters: unescaped in a form it would arrive as a space.
    /// </summary>
    private const string Password = "s3cret+pw";
    private const string Token = "tok-123";
    /// <summary>
    /// A well-formed number of 18 characters, with a birth date in the middle and X as the check
    /// character.
    /// </summary>
    private const string CardNumber = "11010519491231002X";

    /// <summary>
    /// One entry per answer of the login form; null stands for a login that came to nothing.
    /// </summary>
    private readonly List<JObject?> _logins = [];
    private readonly KeptSecrets _secrets = new();
    /// <summary>
    /// The store that OpenLogin gives the game; null means a desktop without one.
    /// </summary>
    private ICredentialStore? _credentials;

    /// <summary>
    /// The test framework creates a new instance for each test, so store and answers start empty.
    /// </summary>
    public AccountTests() => _credentials = _secrets;

    [Fact]
    public void RegisteringLeadsToTheIdentityCardAndNoSecretReachesTheLog()
    {
        // Without a card the server's answer leads on to the card form instead of ending the
        // login.
        using var server = AccountServer(hasCard: false);
        using var game = OpenLogin(server);

        Register(game, "ada_1815", Password, Password);
        game.WaitOut();
        BindCard(game, "张三", CardNumber);
        game.WaitOut();

        // The login calls carry these details of the caller; binding a card carries only the
        // token.
        var caller = $"appid=app7&device={Client.Ins.Native.GetDeviceID()}&version=1000000";
        Assert.Equal(
            [
                ("/ucenter/user/register_with_username", $"username=ada_1815&pwd={Password}&{caller}"),
                ("/ucenter/user/bind_card", $"cardname=张三&cardid={CardNumber}&token={Token}"),
            ],
            server.Requests.Select(request => (request.Path, HttpUtility.UrlDecode(request.Text))));
        // A single answer although two requests were made: the login is reported once, after the
        // card is bound.
        Assert.Equal($$"""{"type":"tarvo","appid":"app7","openid":"o1","token":"{{Token}}"}""", $"{Assert.Single(_logins)}");
        Assert.Equal(("实名注册成功", "UI/MainBoard"), (Toast, game.TopScreen));
        Assert.Contains(game.Logged, entry => entry.Text == "[TRPass] BindCard: 0");
        AssertNoSecretWasLogged(game);
    }

    [Fact]
    public void SigningInMasksThePasswordAndShowsTheServicesRefusal()
    {
        using var server = AccountServer(hasCard: true);
        using var game = OpenLogin(server);
        game.Host.Tap("togLoginCheck");
        Fill(game, "inpLoginUserName", "ada_1815");
        // One character short, so the server refuses it.
        Fill(game, "inpLoginPassword", Password[..^1]);
        Assert.DoesNotContain(game.Host.Texts, text => text.Value.Contains("s3cret"));

        game.Host.Tap("btnLogin");
        game.WaitOut();
        Assert.Equal(("Wrong password", TRPassUI.ITEM_NAME), (Toast, game.TopScreen));

        // Adds only the missing character, which works because a refusal leaves the typed text in
        // its field.
        Fill(game, "inpLoginPassword", Password[^1..]);
        game.Host.Press(Key.Enter);
        game.WaitOut();
        Assert.Equal(("/ucenter/user/login_with_username", "UI/MainBoard"), (server.Requests[^1].Path, game.TopScreen));
        // The refused attempt gave no answer to the caller; only the success did.
        Assert.NotNull(Assert.Single(_logins));
        AssertNoSecretWasLogged(game);
    }

    /// <summary>
    /// The checks run in this order: agreement, name, password. The password is left empty in each
    /// row, and the first row still reports the agreement.
    /// </summary>
    [Theory]
    [InlineData(false, "ada_1815", "UI_TRPASSUI_DOCHECK")]
    [InlineData(true, "", "UI_TRPASSUI_DOLOGIN")]
    [InlineData(true, "ada_1815", "UI_TRPASSUI_DOLOGIN_1")]
    public void AnIncompleteLoginIsNotSent(bool agrees, string name, string key)
    {
        using var server = AccountServer(hasCard: true);
        using var game = OpenLogin(server);
        if (agrees) game.Host.Tap("togLoginCheck");
        Fill(game, "inpLoginUserName", name);

        game.Host.Tap("btnLogin");

        Assert.Equal((LocalizedUtil.T(key), false), (Toast, IsWaiting));
    }

    [Fact]
    public void APasswordDoesNotFollowARedirect()
    {
        // Would accept the password if the client carried it over, so an empty list of requests is
        // the proof.
        using var elsewhere = AccountServer(hasCard: true);
        using var server = new LoopbackServer(request => Reply.Redirect(elsewhere.Url + request.Path));
        using var game = OpenLogin(server);

        Register(game, "ada_1815", Password, Password);
        game.WaitOut();

        Assert.Empty(elsewhere.Requests);
        Assert.Equal(LocalizedUtil.T("GAMECLIENT_TRPASSLOGIN_REQUESTCALLBACK_1"), Toast);
    }

    /// <summary>
    /// 1L &lt;&lt; 32 has only zeros in its lower 32 bits; read as an int it would become 0, the
    /// code for success.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(1L << 32)]
    public void ARefusalIsShownAsOneShortPlainLine(long code)
    {
        using var game = new TestGame();

        TRPassLogin.RequestCallback(null, new JObject { ["code"] = code, ["msg"] = Rant }.ToString());

        // The excerpt is shown with markup off, so tags in a service's message appear as text.
        Assert.Equal((RantExcerpt, false), (Toast, CommonTip.Ins.Content.ReadsMarkup));
    }

    /// <summary>
    /// The visitor's reply brings a username and password, which the next start uses for an
    /// ordinary login. Without a card that login succeeds too but stops at the card form.
    /// </summary>
    [Theory]
    [InlineData(true, "UI/MainBoard")]
    [InlineData(false, TRPassUI.ITEM_NAME)]
    public void AVisitorIsSignedInAgainAtTheNextStart(bool hasCard, string topScreen)
    {
        using var server = AccountServer(hasCard);
        using var game = OpenLogin(server);
        game.Host.Tap("btnQuickLogin");
        game.WaitOut();

        game.Relaunch();
        Launcher.Launch(credentials: _secrets);
        game.Host.WaitFor(() => Client.IsInited);
        game.Host.Step();

        Assert.Equal(
            [("/ucenter/user/login_with_visitor", null), ("/ucenter/user/login_with_username", "ada_1815")],
            server.Requests.Select(request => (request.Path, request.Form("username"))));
        Assert.Equal((Token, topScreen), (Client.Ins.Login.LoginData?["token"].AsString(), game.TopScreen));
        Assert.Equal(!hasCard, game.Host.CanTap("btnBindCard"));
    }

    /// <summary>
    /// Rows can hold several faults, and the key tells which check comes first. The repeated
    /// password differs in the last three rows, yet each gives another key, so that mismatch is not
    /// what is checked first.
    /// </summary>
    [Theory]
    [InlineData(false, "ada_1815", "abcdef", "abcdef", "UI_TRPASSUI_DOCHECK")]
    [InlineData(true, "", "abcdef", "abcdef", "UI_TRPASSUI_DOLOGIN")]
    [InlineData(true, "ada", "", "abcdef", "UI_TRPASSUI_DOLOGIN_1")]
    [InlineData(true, "ada", "abcdef", "", "UI_TRPASSUI_DOREGISTER")]
    [InlineData(true, "ada", "abc", "abcdef", "UI_TRPASSUI_DOREGISTER_1")]
    [InlineData(true, "ada_1815", "abcdefghijklmnopq", "abcdef", "UI_TRPASSUI_DOREGISTER_2")]
    [InlineData(true, "ada_1815", "a@b[c]d", "abcdef", "UI_TRPASSUI_DOREGISTER_3")]
    public void AFaultyRegistrationIsNotSent(bool agrees, string name, string password, string repeated, string key)
    {
        using var server = AccountServer(hasCard: true);
        using var game = OpenLogin(server);

        Register(game, name, password, repeated, agrees);

        Assert.Equal((LocalizedUtil.T(key), false), (Toast, IsWaiting));
    }

    /// <summary>
    /// The fourth row has 13 as its month. The last shows that a middle dot in a name and the older
    /// number of 15 digits are accepted.
    /// </summary>
    [Theory]
    [InlineData("", CardNumber, "请输入姓名")]
    [InlineData("Ada", CardNumber, "您输入的姓名不正确")]
    [InlineData("张三", "", "请输入身份证号")]
    [InlineData("张三", "11010519491331002X", "您输入的身份证号不正确")]
    [InlineData("买买提·艾力", "110105491231002", null)]
    public void OnlyAWellFormedIdentityIsSent(string name, string number, string? fault)
    {
        using var game = new TestGame();
        TRPassUI.Show("app7", null, TRPassUIType.BindCard);
        game.Host.Wait(0.2);

        BindCard(game, name, number);
        game.Host.Step();

        // A null fault means the form let the input through; no account host is set here, so the
        // attempt ends as unavailable.
        Assert.Equal(fault ?? ServiceText.Unavailable, Toast);
    }

    /// <summary>
    /// Garbage has a key of its own because a reply did arrive but could not be read; in the other
    /// rows no usable reply came at all.
    /// </summary>
    [Theory]
    [InlineData(Outage.Refuses, "GAMECLIENT_TRPASSLOGIN_REQUESTCALLBACK_1")]
    [InlineData(Outage.Hangs, "GAMECLIENT_TRPASSLOGIN_REQUESTCALLBACK_1")]
    [InlineData(Outage.Endless, "GAMECLIENT_TRPASSLOGIN_REQUESTCALLBACK_1")]
    [InlineData(Outage.Garbage, "GAMECLIENT_TRPASSLOGIN_REQUESTCALLBACK")]
    [InlineData(Outage.Bloated, "GAMECLIENT_TRPASSLOGIN_REQUESTCALLBACK_1")]
    public void AnOutageLeavesTheScreenUsable(Outage outage, string key)
    {
        using var server = Suffering(outage);
        using var game = OpenLogin(server);

        game.Host.Tap("btnQuickLogin");
        game.WaitOut(outage);
        // Leaving the form is what ends the login, and the caller then gets a single null.
        game.Host.Press(Key.Escape);

        Assert.Equal((LocalizedUtil.T(key), "UI/MainBoard"), (Toast, game.TopScreen));
        Assert.Null(Assert.Single(_logins));
    }

    [Fact]
    public void AServiceThatHangsAtStartOnlyDelaysTheMenu()
    {
        using var server = Suffering(Outage.Hangs);
        using var game = server.Start("AccountHost", _secrets);
        (TRPassLogin.Username, TRPassLogin.Password) = ("ada_1815", Password);
        // Lets the game put away the name and password, which the next start needs for its
        // automatic login.
        game.Host.Step();

        game.Relaunch();
        Launcher.Launch(credentials: _secrets);
        game.Host.Wait(1);
        // The start is still waiting for the login here; once the request has timed out it goes on
        // without one.
        Assert.False(Client.IsInited);
        game.WaitOut(Outage.Hangs);

        Assert.Equal((null, "UI/MainBoard"), (Client.Ins.Login.LoginData, game.TopScreen));
    }

    [Fact]
    public void ABindingThatNeverArrivedIsNoSuccess()
    {
        using var game = new TestGame();
        // Leaves the state of an account with a card, so a failed request could be mistaken for
        // success by looking at that state.
        TRPassLogin.RequestCallback(null, """{"code": 0, "data": {"id_card": true}}""");
        // Starts as null because Assert.False fails on null, so the test also proves that the
        // answer came.
        bool? isBound = null;

        TRPassLogin.BindCard("张三", CardNumber, answer => isBound = answer);
        game.WaitOut();

        Assert.False(isBound);
    }

    /// <summary>
    /// No host means no account service and no error. The other two are plain http to a foreign
    /// name; the last only begins like the loopback address, so comparing the start of the text
    /// would let it through.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData("http://accounts.example", 1)]
    [InlineData("http://127.0.0.1.example", 1)]
    public void WithoutASafeHostTheGameStartsAndNoConnectionIsOpened(string? host, int errors)
    {
        using var game = new TestGame(
            settings: new JObject { ["AccountHost"] = host }.ToString(),
            adjust: world => world with { Web = () => throw new InvalidOperationException("The web was used.") },
            prepare: () => (TRPassLogin.Username, TRPassLogin.Password) = ("ada_1815", Password));
        game.Host.Wait(30);

        Assert.Equal((null, "UI/MainBoard"), (Client.Ins.Login.LoginData, game.TopScreen));
        Assert.Equal(errors, game.Errors.Count());
    }

    [Fact]
    public void TheUserCentreOpensInTheBrowserOrOnATVAsACode()
    {
        using var game = new TestGame(settings: """{"AccountWebHost": "https://my.example", "Config": {"UseTarvo": true}}""");
        // The ampersand in the name would split the query if it were not escaped.
        TRPassLogin.RequestCallback(null, """{"code": 0, "data": {"username": "a&b", "token": "tok-123"}}""");

        Client.Ins.Login.OpenUserCenter();
        // Turns on TV mode for the second call, and the log, without which the final check for
        // secrets has nothing to search.
        Client.Ins.Config.Set(new JObject { ["TVMode"] = true, ["Log"] = true });
        Client.Ins.Login.OpenUserCenter();

        // One address from two calls: on a TV the code dialog takes the browser's place.
        var page = Assert.Single(game.Host.OpenedUrls);
        var data = JObject.OptParse(HttpUtility.ParseQueryString(page.Query)["data"]);
        Assert.Equal(("/user/my.html", "a&b", Token), (page.AbsolutePath, data["username"].AsString(), data["token"].AsString()));
        Assert.Equal(QRCodeDialog.ITEM_NAME, game.TopScreen);
        AssertNoSecretWasLogged(game);
    }

    [Fact]
    public void AnotherAccountKeepsItsOwnPasswordAndTakesThePreviousOnesOutOfTheStore()
    {
        // Echoes the name that was sent, since AccountServer would answer with the first account's
        // name each time.
        using var server = new LoopbackServer(request => Reply.Ok(new JObject
        {
            ["code"] = 0,
            ["data"] = new JObject { ["username"] = request.Form("username"), ["open_id"] = "o1", ["token"] = Token, ["id_card"] = true },
        }.ToString()));
        using var game = OpenLogin(server);
        SignIn(game);
        // The store is written after the login has finished, so the first password must be seen
        // there before the account changes.
        game.Host.WaitFor(() => _secrets.Passwords.ContainsKey(User));

        Client.Ins.Login.Login(isAuto: false, _logins.Add);
        game.Host.Wait(0.2);
        // The form opens with the last name filled in, and Fill would add to it.
        game.Open<TRPassUI>().inpLoginUserName.Value = "";
        Fill(game, "inpLoginUserName", "bob_1234");
        Fill(game, "inpLoginPassword", "b0b+pw");
        // The agreement box is not tapped this time: it is remembered from the first login, and a
        // tap would clear it.
        game.Host.Tap("btnLogin");
        game.WaitOut();
        game.Host.WaitFor(() => !_secrets.Passwords.ContainsKey(User));

        Assert.Equal(("bob_1234", "b0b+pw"), (TRPassLogin.Username, TRPassLogin.Password));
        Assert.Equal(new Dictionary<string, string> { ["bob_1234"] = "b0b+pw" }, _secrets.Passwords);
    }

    /// <summary>
    /// A number, a NUL, a line break, a terminal escape, half a surrogate pair, blanks, null and an
    /// array: none of them may replace the name the player typed.
    /// </summary>
    [Theory]
    [InlineData("12345")]
    [InlineData("\"ada\\u0000root\"")]
    [InlineData("\"ada\\nroot\"")]
    [InlineData("\"\\u001b[2J\"")]
    [InlineData("\"\\ud800x\"")]
    [InlineData("\"   \"")]
    [InlineData("null")]
    [InlineData("[\"ada\"]")]
    public void AReplysNameThatCannotBeOneLeavesTheTypedName(string name)
    {
        // The name goes in as raw JSON, so each row brings its own quotes or has none.
        using var server = new LoopbackServer(_ => Reply.Ok(
            $$$"""{"code": 0, "data": {"username": {{{name}}}, "password": "{{{Password}}}", "token": "{{{Token}}}", "id_card": true}}"""));
        using var game = OpenLogin(server);
        SignIn(game);
        game.Host.WaitFor(() => _secrets.Passwords.ContainsKey(User));

        StartAgain(game, _secrets);

        Assert.Equal((User, Password), (TRPassLogin.Username, TRPassLogin.Password));
        Assert.Equal([User], _secrets.Passwords.Keys);
        // The second start must send the typed name as well, not something taken from the reply.
        Assert.Equal([User, User], server.Requests.Select(request => request.Form("username")));
        Assert.NotNull(Client.Ins.Login.LoginData);
    }

    [Fact]
    public void ChangingTheNameEmptiesThePassword()
    {
        using var server = AccountServer(hasCard: true);
        using var game = OpenLogin(server);
        var form = game.Open<TRPassUI>();
        Fill(game, "inpLoginUserName", User);
        Fill(game, "inpLoginPassword", Password);

        // Typing goes on at the end of the field and gives the name an extra x; the password
        // belonged to the old name and is dropped.
        Fill(game, "inpLoginUserName", "x");

        Assert.Equal((User + "x", ""), (form.inpLoginUserName.Value, form.inpLoginPassword.Value));
        game.Host.Tap("togLoginCheck");
        game.Host.Tap("btnLogin");
        // The emptied password is caught by the form itself, so the server hears nothing.
        Assert.Equal((LocalizedUtil.T("UI_TRPASSUI_DOLOGIN_1"), 0), (Toast, server.Requests.Count));
    }

    /// <summary>
    /// Needs the Log setting to have been on. It first requires a [TRPass] entry, because an empty
    /// log would pass without proving anything, and it looks for the password in its escaped form
    /// too.
    /// </summary>
    private static void AssertNoSecretWasLogged(TestGame game)
    {
        var log = string.Join('\n', game.Logged.Select(entry => entry.Text));
        Assert.Contains("[TRPass] ", log);
        Assert.All([Password, Uri.EscapeDataString(Password), Token, CardNumber], secret => Assert.DoesNotContain(secret, log));
    }

    /// <summary>
    /// Gives the same success on every path. A request without a password, such as a visitor's or a
    /// card's, counts as right, and a wrong password gets code 3.
    /// </summary>
    private static LoopbackServer AccountServer(bool hasCard) => new(request => Reply.Ok(request.Form("pwd") is null or Password
        ? new JObject
        {
            ["code"] = 0,
            ["data"] = new JObject
            {
                ["username"] = "ada_1815",
                ["password"] = Password,
                ["open_id"] = "o1",
                ["token"] = Token,
                ["id_card"] = hasCard,
            },
        }.ToString()
        : """{"code": 3, "msg": "Wrong password"}"""));

    /// <summary>
    /// Starts the game with the current _credentials, so a test must change that field before
    /// calling this. The short wait lets the form open; the caller disposes the game.
    /// </summary>
    private TestGame OpenLogin(LoopbackServer server)
    {
        var game = server.Start("AccountHost", _credentials);
        Client.Ins.Config.Set(new JObject { ["Log"] = true });
        Client.Ins.Config.UseTarvo = true;
        Client.Ins.Login.Login(isAuto: false, _logins.Add);
        game.Host.Wait(0.2);
        return game;
    }

    /// <summary>
    /// Expects the login form on top and a box not yet ticked, since tapping it again would take
    /// the agreement back.
    /// </summary>
    private static void Register(TestGame game, string name, string password, string repeated, bool agrees = true)
    {
        game.Host.Tap("btnShowRegister");
        if (agrees) game.Host.Tap("togRegiserCheck");
        Fill(game, "inpRegisterUserName", name);
        Fill(game, "inpRegisterPassword", password);
        Fill(game, "inpRegisterCheck", repeated);
        game.Host.Tap("btnRegister");
    }

    private static void BindCard(TestGame game, string name, string number)
    {
        Fill(game, "inpCardName", name);
        Fill(game, "inpCardID", number);
        game.Host.Tap("btnBindCard");
    }

    /// <summary>
    /// Taps the field to give it the focus and types at its end; what was there before stays.
    /// </summary>
    private static void Fill(TestGame game, string field, string text)
    {
        game.Host.Tap(field);
        game.Host.Type(text);
    }
}

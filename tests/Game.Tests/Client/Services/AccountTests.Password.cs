/*
 * Checks where the account password is kept: in the desktop's secret store, never in the
 * preferences, and in memory alone when no store answers. Tests sign in against a loopback account
 * server, start the game again with StartAgain, and then compare the store, the requests received
 * and the preferences file. Some plant a password in the preferences first, as an older version
 * left it, and some damage that file between two runs. PreferenceTexts deciphers the file, so that
 * an enciphered password is found as well as a plain one.
 */
using System.Security.Cryptography;
using System.Text.Json;
using Sudoku.Device;

namespace Sudoku.Game.Tests;

public sealed partial class AccountTests
{
    /// <summary>
    /// Must equal the username in AccountServer's reply, which the game takes over after signing
    /// in.
    /// </summary>
    private const string User = "ada_1815";

    [Fact]
    public void ThePasswordIsKeptInTheDesktopsStoreAndTheRestInThePreferences()
    {
        using var server = AccountServer(hasCard: true);
        using var game = OpenLogin(server);
        SignIn(game);

        StartAgain(game, _secrets);

        Assert.Equal(Password, _secrets.Passwords[User]);
        // The last request comes from the automatic login of the second start, which can have got
        // the password only from the store.
        var login = server.Requests[^1];
        Assert.Equal(("/ucenter/user/login_with_username", Password), (login.Path, login.Form("pwd")));
        Assert.Equal((User, true), (TRPassLogin.Username, TRPassLogin.UserAgree));
        Assert.DoesNotContain(PreferenceTexts(game), text => text.Contains(Password));
    }

    [Theory]
    [InlineData(null)]
    [InlineData(Outage.Refuses)]
    [InlineData(Outage.Hangs)]
    public void WithoutAStoreThePasswordLastsUntilTheGameEnds(Outage? outage)
    {
        (_credentials, _secrets.Outage) = (outage is null ? null : _secrets, outage);
        using var server = AccountServer(hasCard: true);
        using var game = OpenLogin(server);
        SignIn(game);
        // Gives a hanging store time to run into its time-out, so that the next password meets a
        // store already given up.
        game.Host.Wait(AccountPassword.TimeOut + 1);
        TRPassLogin.Password = "an0ther+pw";
        game.Host.Step();

        Assert.Equal("an0ther+pw", TRPassLogin.Password);
        Assert.Single(game.Logged, entry => entry.Text.StartsWith("No store of secrets answered"));
        // One call at most: after the first failure the new password is not offered to the store
        // again.
        Assert.Equal(outage is null ? 0 : 1, _secrets.Calls);

        StartAgain(game, _credentials);

        // The one request is the first sign-in. The second start knows no password, so it sends
        // nothing and has no login.
        Assert.Equal((1, null), (server.Requests.Count, Client.Ins.Login.LoginData));
        Assert.DoesNotContain(PreferenceTexts(game), text => text.Contains(Password) || text.Contains("an0ther+pw"));
    }

    [Fact]
    public void AStoreThatHangsDoesNotHoldUpTheQuit()
    {
        _secrets.Outage = Outage.Hangs;
        using var server = AccountServer(hasCard: true);
        using var game = OpenLogin(server);
        SignIn(game);

        // Measures real time, since a quit that blocks would not show on the game's own clock.
        var quitting = System.Diagnostics.Stopwatch.StartNew();
        game.Relaunch();

        Assert.InRange(quitting.Elapsed.TotalSeconds, 0, AccountPassword.PatienceAtQuit + 1);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APasswordInThePreferencesMovesIntoTheStore(bool hasStore)
    {
        var store = hasStore ? _secrets : null;
        using var server = AccountServer(hasCard: true);
        using var game = server.Start("AccountHost", store);
        // Writes both values straight into the preferences, the place they must move out of.
        PlayerPrefsAES.SetString(TRPassLogin.TRPASS_USERNAME, User);
        PlayerPrefsAES.SetString(TRPassLogin.TRPASS_PASSWORD, Password);

        StartAgain(game, store);
        // The entry goes away only after the start has dealt with it, so the second start must
        // wait for that.
        game.Host.WaitFor(() => !PlayerPrefsAES.hasKey(TRPassLogin.TRPASS_PASSWORD));
        StartAgain(game, store);

        // Both starts log in when there is a store. Without one, the first start still uses the
        // old password and removes it, so the second has none to send.
        Assert.Equal(hasStore ? [Password, Password] : [Password], server.Requests.Select(request => request.Form("pwd")));
        Assert.Equal(hasStore, _secrets.Passwords.ContainsKey(User));
        Assert.DoesNotContain(PreferenceTexts(game), text => text.Contains(Password));
    }

    [Fact]
    public void APasswordLeavesTheCopyKeptOfDamagedPreferencesToo()
    {
        using var server = AccountServer(hasCard: true);
        using var game = server.Start("AccountHost", _secrets);
        PlayerPrefsAES.SetString(TRPassLogin.TRPASS_USERNAME, User);
        PlayerPrefsAES.SetString(TRPassLogin.TRPASS_PASSWORD, Password);
        var preferences = Path.Combine(game.Folder, "preferences.json");

        // Adds an entry that is a number among the enciphered strings while the file is down; it
        // stays valid JSON but counts as damaged, so a copy is kept.
        game.Relaunch(meanwhile: () => File.WriteAllText(preferences, File.ReadAllText(preferences).Replace("{", "{\"odd\": 5,")));
        Launcher.Launch(credentials: _secrets);
        game.Host.WaitFor(() => !PlayerPrefsAES.hasKey(TRPassLogin.TRPASS_PASSWORD));
        game.Host.Step();

        var kept = Assert.Single(Directory.GetFiles(game.Folder, "preferences.json" + DataDoor.DamagedMark + "*"));
        Assert.Equal(Password, _secrets.Passwords[User]);
        // The name must survive in the copy, which shows that only the password was taken out and
        // not the whole content.
        Assert.Contains(User, PreferenceTexts(kept));
        Assert.DoesNotContain(PreferenceTexts(kept).Concat(PreferenceTexts(preferences)), text => text.Contains(Password));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void PreferencesDamagedWholeAreKeptWithoutThePasswordOfAnOlderVersion(bool cutInThePassword)
    {
        using var server = AccountServer(hasCard: true);
        using var game = server.Start("AccountHost", _secrets);
        PlayerPrefsAES.SetString(TRPassLogin.TRPASS_USERNAME, User);
        PlayerPrefsAES.SetString(TRPassLogin.TRPASS_PASSWORD, Password);
        // Enciphering the same text again gives the same result, which lets the test find the
        // password's entry in the raw file.
        var (preferences, cipher) = (Path.Combine(game.Folder, "preferences.json"), AESUtil.DefaultEncrypt(Password));

        game.Relaunch(meanwhile: () =>
        {
            var text = File.ReadAllText(preferences);
            // Either the text ends 20 characters into the enciphered password or it only lacks its
            // closing brace; neither can be parsed.
            File.WriteAllText(preferences, cutInThePassword ? text[..(text.IndexOf(cipher, StringComparison.Ordinal) + 20)] : text.Replace("}", ""));
        });
        Launcher.Launch(credentials: _secrets);
        game.Host.WaitFor(() => Client.IsInited);
        game.Host.Step();

        // Read as plain text, because PreferenceTexts would throw on broken JSON.
        var kept = File.ReadAllText(Assert.Single(Directory.GetFiles(game.Folder, "preferences.json" + DataDoor.DamagedMark + "*")));
        // Looks for the first 12 characters only, since the cut file never held more than 20 of
        // them.
        Assert.DoesNotContain(cipher[..12], kept, StringComparison.Ordinal);
        Assert.Contains(AESUtil.DefaultEncrypt(User), kept, StringComparison.Ordinal);
        Assert.DoesNotContain(PreferenceTexts(preferences), text => text.Contains(Password));
    }

    /// <summary>
    /// Expects a fresh login form: the agreement box is a toggle and Fill adds to what a field
    /// holds.
    /// </summary>
    private static void SignIn(TestGame game, string name = User, string password = Password)
    {
        game.Host.Tap("togLoginCheck");
        Fill(game, "inpLoginUserName", name);
        Fill(game, "inpLoginPassword", password);
        game.Host.Tap("btnLogin");
        game.WaitOut();
    }

    /// <summary>
    /// Ends the running game and launches it on the same folder, then steps once after the client
    /// is ready. A hanging store holds the start up, so its time-out has to pass first.
    /// </summary>
    private static void StartAgain(TestGame game, ICredentialStore? credentials)
    {
        game.Relaunch();
        Launcher.Launch(credentials: credentials);
        if (credentials is KeptSecrets { Outage: Outage.Hangs }) game.Host.Wait(AccountPassword.TimeOut + 1);
        game.Host.WaitFor(() => Client.IsInited);
        game.Host.Step();
    }

    /// <summary>Every value of the preferences file, deciphered wherever the key that ships with the game can.</summary>
    private static string[] PreferenceTexts(TestGame game) => PreferenceTexts(Path.Combine(game.Folder, "preferences.json"));

    /// <summary>
    /// Parses the file whole and so throws on broken JSON. Values that are not strings come back as
    /// their raw text.
    /// </summary>
    private static string[] PreferenceTexts(string path)
    {
        using var file = JsonDocument.Parse(File.ReadAllBytes(path));
        return [.. file.RootElement.EnumerateObject().Select(entry => entry.Value.ValueKind is JsonValueKind.String
            ? Decipher(entry.Value.GetString()!)
            : entry.Value.GetRawText())];

        static string Decipher(string value)
        {
            try
            {
                return AESUtil.DefaultDecrypt(value);
            }
            catch (Exception exception) when (exception is FormatException or CryptographicException)
            {
                // Not enciphered, so returned as it stands; a password left in plain text is then
                // still found.
                return value;
            }
        }
    }
}

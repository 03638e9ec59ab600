/*
 * Runs the store of passwords against a real keeper of secrets on a test bus. Two tests use
 * SecretService directly to write, read, replace and delete; the other two put it behind a running
 * game and sign in through a loopback server. ItemsOf asks the bus itself, so the number of stored
 * items is known independently of the class under test. All of them file under the random
 * application name, and xUnit makes a new instance, and so a new name, for each test.
 */
using System.Text.Json;
using Sudoku.Device;
using Sudoku.Device.Credentials;
using Tmds.DBus.Protocol;

namespace Sudoku.Game.Tests;

public sealed class SecretServiceTests
{
    private const string Password = "s3cret+pw";

    // Every run files its items under an application of its own, so that no run meets another's.
    private readonly string _application = $"sudoku-test-{Guid.NewGuid():N}";

    /// <summary>
    /// Each use starts a new token with the full time-out, so a slow call does not eat into the
    /// time of the next.
    /// </summary>
    private static CancellationToken Patience => new CancellationTokenSource(TimeSpan.FromSeconds(AccountPassword.TimeOut)).Token;

    [KeeperFact]
    public async Task EachAccountHasOnePasswordThatANewOneReplaces()
    {
        var keeper = new SecretService(KeeperFactAttribute.Bus!, _application);
        Assert.Null(await keeper.ReadAsync("ada_1815", Patience));

        await keeper.WriteAsync("ada_1815", "first", Patience);
        await keeper.WriteAsync("bob", "bobs own", Patience);
        await keeper.WriteAsync("ada_1815", "ünïcödé 密码", Patience);

        // Reading alone could not tell a replaced item from a second one beside it, so the items
        // are counted.
        Assert.Equal(1, await ItemsOf("ada_1815"));
        Assert.Equal("ünïcödé 密码", await keeper.ReadAsync("ada_1815", Patience));
        Assert.Equal("bobs own", await keeper.ReadAsync("bob", Patience));
        Assert.Null(await new SecretService(KeeperFactAttribute.Bus!, _application + "-other").ReadAsync("bob", Patience));
        // A token that is already cancelled must throw, and not look like an account without a
        // password, which gives null.
        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => keeper.ReadAsync("bob", new CancellationToken(true)));
    }

    [KeeperFact]
    public async Task AnAccountsPasswordLeavesAloneAndOnlyOnce()
    {
        var keeper = new SecretService(KeeperFactAttribute.Bus!, _application);
        await keeper.WriteAsync("ada_1815", "first", Patience);
        await keeper.WriteAsync("bob", "bobs own", Patience);

        await keeper.DeleteAsync("ada_1815", Patience);
        // Deleting again, or deleting an account that was never stored, must end without an
        // exception.
        await keeper.DeleteAsync("ada_1815", Patience);
        await keeper.DeleteAsync("nobody", Patience);

        Assert.Equal((0, null), (await ItemsOf("ada_1815"), await keeper.ReadAsync("ada_1815", Patience)));
        Assert.Equal("bobs own", await keeper.ReadAsync("bob", Patience));
    }

    [KeeperFact]
    public void ANameThatCannotBeOneNeverReachesTheKeeperAndAnotherAccountTakesThePreviousOnesPasswordOut()
    {
        var keeper = new SecretService(KeeperFactAttribute.Bus!, _application);
        // The server echoes the name it was sent, but for ada_1815 it adds a control character.
        // The asserts below expect the name as typed, both for the login and in the keeper.
        using var server = new LoopbackServer(request => Reply.Ok(new JObject
        {
            ["code"] = 0,
            ["data"] = new JObject { ["username"] = request.Form("username") is "ada_1815" ? "ada_1815\u0007" : request.Form("username"), ["id_card"] = true },
        }.ToString()));
        using var game = new TestGame(settings: $$"""{"AccountHost": "{{server.Url}}"}""", credentials: keeper);

        TRPassLogin.Login("ada_1815", Password, _ => { });
        game.Host.WaitFor(() => AccountPassword.Of("ada_1815") == Password);
        Assert.Equal("ada_1815", TRPassLogin.Username);
        // The game knows the password before the keeper has to hold it, so the store is polled
        // separately. SpinUntil does not step the game, so the write must finish without the game
        // loop.
        Assert.True(SpinWait.SpinUntil(() => Stored("ada_1815") == Password, TimeSpan.FromSeconds(AccountPassword.TimeOut)));
        TRPassLogin.Login("bob_1234", "b0b+pw", _ => { });
        game.Host.WaitFor(() => TRPassLogin.Username == "bob_1234");

        // Nothing here deletes ada_1815's password explicitly; signing in as bob_1234 has to take
        // it out.
        Assert.True(SpinWait.SpinUntil(() => Stored("ada_1815") is null, TimeSpan.FromSeconds(AccountPassword.TimeOut)));
        Assert.True(SpinWait.SpinUntil(() => Stored("bob_1234") == "b0b+pw", TimeSpan.FromSeconds(AccountPassword.TimeOut)));
        Assert.DoesNotContain(game.Logged, entry => entry.Text.StartsWith("No store of secrets answered", StringComparison.Ordinal));

        string? Stored(string user) => keeper.ReadAsync(user, Patience).GetAwaiter().GetResult();
    }

    /// <summary>How many items, locked or not, the keeper holds for the account.</summary>
    private async Task<int> ItemsOf(string user)
    {
        using var bus = new DBusConnection(KeeperFactAttribute.Bus!);
        await bus.ConnectAsync();
        var writer = bus.GetMessageWriter();
        // The signature "a{ss}" announces one dictionary of strings to strings, and the body
        // written next must match it. An item is found if it carries both attributes, application
        // and user.
        writer.WriteMethodCallHeader(
            "org.freedesktop.secrets", "/org/freedesktop/secrets", "org.freedesktop.Secret.Service", "SearchItems", "a{ss}",
            MessageFlags.None);
        var attributes = writer.WriteDictionaryStart();
        foreach (var (name, value) in new[] { ("application", _application), ("user", user) })
        {
            writer.WriteDictionaryEntryStart();
            writer.WriteString(name);
            writer.WriteString(value);
        }

        writer.WriteDictionaryEnd(attributes);
        var message = writer.CreateMessage();
        writer.Dispose();
        return await bus.CallMethodAsync(message, static (Message reply, object? _) =>
        {
            var reader = reply.GetBodyReader();
            // SearchItems replies with two arrays, the unlocked items and then the locked ones.
            // Each read moves the reader on, so the same call twice covers both.
            return reader.ReadArrayOfObjectPath().Length + reader.ReadArrayOfObjectPath().Length;
        });
    }

    [KeeperFact]
    public void AStoredAccountSignsInAgainAndThePreferencesNeverHoldItsPassword()
    {
        var keeper = new SecretService(KeeperFactAttribute.Bus!, _application);
        var account = new JObject { ["username"] = "ada_1815", ["password"] = Password, ["open_id"] = "o1", ["id_card"] = true };
        // Only the right password gets the account, so a second login with anything else would
        // leave no login data to find below.
        using var server = new LoopbackServer(request => Reply.Ok(request.Form("pwd") == Password
            ? new JObject { ["code"] = 0, ["data"] = account }.ToString()
            : """{"code": 3, "msg": "Wrong password"}"""));
        using var game = new TestGame(settings: $$"""{"AccountHost": "{{server.Url}}"}""", credentials: keeper);
        TRPassLogin.Login("ada_1815", Password, _ => { });
        game.Host.WaitFor(() => server.Requests.Count == 1);
        game.Host.WaitFor(() => AccountPassword.Of("ada_1815") == Password);

        // The quit waits only a moment for the store, and a loaded keeper may take longer to file its first item.
        Assert.True(SpinWait.SpinUntil(
            () => keeper.ReadAsync("ada_1815", Patience).GetAwaiter().GetResult() == Password, TimeSpan.FromSeconds(AccountPassword.TimeOut)));

        game.Relaunch();
        // The new launch gets the same keeper, and the test types no password again.
        Launcher.Launch(credentials: keeper);
        game.Host.WaitFor(() => Client.IsInited);

        // The first password was typed by the test; the second was sent by the relaunched game on
        // its own.
        Assert.Equal([Password, Password], server.Requests.Select(request => request.Form("pwd")));
        Assert.Equal("o1", Client.Ins.Login.LoginData?["openid"].AsString());
        using var preferences = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(game.Folder, "preferences.json")));
        // Each value is decrypted before the search, since a password stored in encrypted form
        // would not show in the plain text. Only lengths that Base64 text can have are tried.
        Assert.DoesNotContain(
            preferences.RootElement.EnumerateObject().Select(entry => entry.Value.GetString() ?? ""),
            value => value.Length > 0 && value.Length % 4 == 0 && AESUtil.DefaultDecrypt(value).Contains(Password));
    }
}

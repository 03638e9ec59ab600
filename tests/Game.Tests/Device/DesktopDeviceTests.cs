/*
 * Checks what the native module does on a desktop: which calls are answered, with which status,
 * and which addresses get opened. The other tests cover the settings file, from the store page and
 * the service addresses to config members out of range and files that are no usable settings. Each
 * test starts a TestGame first, because Native and Client.Ins reach into the running game, and the
 * test that writes the file itself restarts the game before it looks again.
 */
using Sudoku.Device;

namespace Sudoku.Game.Tests;

public sealed class DesktopDeviceTests
{
    private static NativeModule Native => Client.Ins.Native;

    [Fact]
    public void EveryOperationIsAnsweredAndOnlyAdvertisementsSucceed()
    {
        using var game = new TestGame();
        // Reflection finds the operations, so a new public one is tested without being named here.
        // The filters drop property accessors and what is inherited from object.
        var operations = typeof(NativeModule).GetMethods()
            .Where(method => method is { IsStatic: false, IsVirtual: false, IsSpecialName: false })
            .Where(method => method.DeclaringType == typeof(NativeModule))
            .Where(method => method.Name is not ("RequestTracking" or "RegisterEvent" or "RemoveEvent"));

        foreach (var operation in operations)
        {
            List<bool> statuses = [];
            var args = operation.GetParameters().Select(parameter => Argument(parameter.ParameterType, statuses)).ToArray();

            operation.Invoke(Native, args);
            game.Host.Step();

            // One status is expected for each callback handed over: true if the name ends in
            // "Ads", otherwise false. An operation without a callback expects an empty list.
            Assert.Equal(args.OfType<Action<JObject>>().Select(_ => operation.Name.EndsWith("Ads")), statuses);
        }

        // All but "ins", which is asked of the class.
        Assert.Equal(41, game.Device.Calls.DistinctBy(call => call.Function).Count());
        string[] lacking =
        [
            "login", "logout", "openUserCenter", "review", "moreGame", "home", "share", "vibrator", "connectSNS",
            "localNotification", "cleanNotification", "initLeaderboard", "showLeaderboard", "reportLeaderboard",
            "cameraScan", "savePhoto", "checkCloudArchive", "uploadCloudArchive", "downloadCloudArchive",
        ];
        // The second word of each such log line is the function's name. Both sides are sorted, so
        // the order of the calls above does not matter.
        Assert.Equal(
            lacking.Order(),
            game.Logged.Select(entry => entry.Text).Where(text => text.EndsWith(" is not available here"))
                .Select(text => text.Split(' ')[1]).Distinct().Order());
    }

    [Fact]
    public void OnlyWebAddressesAndASetStorePageAreOpened()
    {
        using var game = new TestGame();
        Native.Review();
        Native.OpenNativeView("file:///etc/passwd");
        Native.OpenNativeView("https://example.com/terms");
        Assert.Equal([new Uri("https://example.com/terms")], game.Host.OpenedUrls);

        // The restart makes the game read the new file. The list expected afterwards lacks the
        // terms page, so it starts afresh too.
        File.WriteAllText(Path.Combine(game.Folder, DeviceSettings.FileName), """{"StoreUrl":"https://example.com/store"}""");
        game.Restart();
        Native.Review();
        Assert.Equal([new Uri("https://example.com/store")], game.Host.OpenedUrls);
    }

    [Fact]
    public void ServiceAddressesComeFromTheSettingsOneByOne()
    {
        using var game = new TestGame(settings: """{"AdHost":"https://ads.example/","AccountHost":"ftp://old.example"}""");

        // The slash at the end is dropped, and the ftp address leaves AccountHost at its default,
        // with one error that names it.
        Assert.Equal(new ServiceHosts { AdHost = "https://ads.example" }, ServiceHosts.Current);
        Assert.Contains("AccountHost", Assert.Single(game.Errors));
    }

    [Theory]
    [InlineData("\"is_time\": 1e309", "is_time")]
    [InlineData("\"is_time\": -1e309", "is_time")]
    [InlineData("\"is_time\": 4294967396", "is_time")]
    [InlineData("\"is_time\": 18446744073709551615", "is_time")]
    [InlineData("\"is_time\": 99999999999999999999", "is_time")]
    [InlineData("\"is_time\": -30", "is_time")]
    [InlineData("\"is_time\": 2.5", "is_time")]
    [InlineData("\"is_time\": \"-30\"", "is_time")]
    [InlineData("\"is_time\": [60]", "is_time")]
    [InlineData("\"cd_Time\": 1e39", "cd_Time")]
    [InlineData("\"cd_Time\": -1", "cd_Time")]
    [InlineData("\"AdHideTime\": [[1, 5], [9, 1e400]]", "AdHideTime")]
    [InlineData("\"is_sleep_time\": -2", "is_sleep_time")]
    public void AMemberOutOfRangeIsIgnoredAloneAndTheRestOfTheFileHolds(string member, string key)
    {
        using var game = new TestGame(settings: $$$"""
            {"AdHost": "https://ads.example", "Big": 1e309, "Config": {"seek_limit": 5, {{{member}}}, "rate_show": 15}}
            """);

        var config = Client.Ins.Config;
        // The members on both sides of the bad one keep their 5 and 15, while the bad one falls
        // back to its default. For example, 4294967396 is 2^32 + 100 and must give 300, not the
        // 100 that a cut to 32 bits would leave.
        Assert.Equal((5, 15, 300, 28800f, null), (config.seek_limit, config.rate_show, config.is_time, config.cd_Time, config.AdHideTime));
        Assert.Equal(ClientConfig.Never, config.is_sleep_time);
        Assert.Equal("https://ads.example", ServiceHosts.Current.AdHost);
        Assert.Contains($"Config.{key}", Assert.Single(game.Errors));
    }

    [Theory]
    [InlineData("""{"Config":{"is_time":1}""")]
    [InlineData("[]")]
    [InlineData("""{"Config":7}""")]
    public void UnreadableSettingsAreReportedLeftAloneAndCountAsEmpty(string settings)
    {
        using var game = new TestGame(settings: settings);
        var path = Path.Combine(game.Folder, DeviceSettings.FileName);

        Assert.Contains(path, Assert.Single(game.Errors));
        Assert.Equal(settings, File.ReadAllText(path));
        Assert.Equal(300, Client.Ins.Config.is_time);
    }

    /// <summary>
    /// Picks the sample whose type is exactly the parameter's, or null if there is none. The
    /// callback matches Action&lt;JObject&gt;, the lambda's natural type, and notes each status it
    /// receives.
    /// </summary>
    private static object? Argument(Type type, List<bool> statuses)
    {
        var callback = (JObject answer) => statuses.Add(answer["Status"].AsBool());
        object[] samples = ["text", 1, 1L, true, new byte[1], new JObject(), callback];
        return samples.FirstOrDefault(sample => sample.GetType() == type);
    }
}

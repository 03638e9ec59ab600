/*
 * Checks how the client's settings are put together from layers, where a later layer overrides
 * only what it validly provides. Each test starts a TestGame, feeds it settings, server values or
 * remote events, and reads the result from Client.Ins.Config.
 */
namespace Sudoku.Game.Tests;

public sealed class ClientConfigTests
{
    [Fact]
    public void TheRemoteLayerLiesOverTheServersAndThatOverTheDevices()
    {
        using var game = new TestGame(settings: """
            {"Config":{"is_time":60,"seek_limit":5,"rate_show":"15","is_safe_level":[],"AdHideTime":[[1,5],[9,18]]}}
            """);
        var config = Client.Ins.Config;
        // The text "15" is converted to a number, while the list given for is_safe_level does not
        // fit and leaves 2.
        Assert.Equal((60, 5, 15, 2), (config.is_time, config.seek_limit, config.rate_show, config.is_safe_level));

        config.UpdateServerConfig(new JObject { ["is_time"] = 90, ["seek_limit"] = 6 });
        game.Device.Listener.onEvent(Defines.ConfigUpdateEvent, """{ "is_time": 120, "seek_limit": null, "TVMode": true }""");

        // The remote null leaves the server's 6 in place, and TVMode stays false although the
        // remote layer sends true.
        Assert.Equal((120, 6, 2, false), (config.is_time, config.seek_limit, config.AdHideTime?.Count, config.TVMode));
    }

    [Fact]
    public void TheRemoteLayerReportsWhetherItCame()
    {
        using var game = new TestGame();

        game.Device.Listener.onEvent(Defines.ConfigUpdateEvent, "");
        Client.Ins.Config.UpdateThirdConfig(null);

        Assert.Equal(["Firebase_Remote_GetSuccess", "Firebase_Remote_GetFail"], game.Device.Events.Select(sent => sent.Name));
    }

    [Theory]
    [InlineData("not Base64")]
    [InlineData("AAAA")]
    public void AnUndecipherablePackageLeavesTheDefaults(string cipher)
    {
        // The package must be registered before the game starts, hence the prepare step. The
        // second row is valid Base64 and so gets past that check.
        using var game = new TestGame(prepare: () => Assets.Register("ClientConfig", new TextAsset("ClientConfig", cipher)));

        Assert.Equal(("", 0), (Client.Ins.Config.Version, Client.Ins.Config.VersionCode));
    }
}

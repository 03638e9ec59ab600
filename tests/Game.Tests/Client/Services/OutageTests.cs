/*
 * Runs the game against one failing server that stands in for the account, advert and partner
 * services, and times every step. The steps start the advert download, open the login, press quick
 * login and ask for an advert, then run frames until the time-out has passed. Afterwards no step
 * may have been slow, nothing may still be waiting, and the events must still be on disk.
 */
using System.Diagnostics;
using static Sudoku.Game.Tests.Service;

namespace Sudoku.Game.Tests;

/// <summary>All the services failing at once, while the player waits on two of them.</summary>
public sealed class OutageTests
{
    /// <summary>Far more than a frame needs, and far less than any time-out of the web.</summary>
    private static readonly TimeSpan LongestFrame = TimeSpan.FromSeconds(0.5);

    [Theory]
    [InlineData(Outage.Hangs)]
    [InlineData(Outage.Endless)]
    [InlineData(Outage.Bloated)]
    public void NoFrameWaitsForAServiceAndTheWaitEndsWithTheTimeOut(Outage outage)
    {
        using var server = Suffering(outage);
        var settings = new JObject { ["Config"] = new JObject { ["TarvoAppID"] = "app7" } };
        foreach (var host in (string[])["AccountHost", "AdHost", "PartnerHost"]) settings[host] = server.Url;
        using var game = new TestGame(settings: settings.ToString());
        // The whole configuration is read, changed and put back, so that TVMode is added to the
        // values already there.
        var packaged = Client.Ins.Config.ToJson();
        packaged["TVMode"] = true;
        Client.Ins.Config.Set(packaged);
        var frames = (int)((HttpManager.DEFAUT_TIMEOUT + 1) / Frame.Nominal);

        // The elements are evaluated in order, so this list is also the script: the login must be
        // shown and a frame run before its button is tapped.
        TimeSpan[] took =
        [
            Timed(Client.Ins.Ads.Ready),
            Timed(() => TRPassUI.Show("app7", null, TRPassUIType.Login)),
            Timed(() => game.Host.Step()),
            Timed(() => game.Host.Tap("btnQuickLogin")),
            Timed(() => Client.Ins.Ads.ShowTarvoAd(null)),
            .. Enumerable.Range(0, frames).Select(_ => Timed(() => game.Host.Step())),
        ];

        Assert.True(took.Max() < LongestFrame, $"A frame took {took.Max().TotalMilliseconds} ms.");
        Assert.Equal((false, TRPassUI.ITEM_NAME), (IsWaiting, game.TopScreen));
        // Requests may repeat and arrive in varying order, so the distinct paths are compared
        // sorted.
        Assert.Equal(
            ["/api/Adv/get_adv", "/api/report/upload", "/ucenter/user/login_with_visitor"],
            server.Requests.Select(request => request.Path).Distinct().Order());
        // Batches are named by Unix time in seconds, which begins with 1; the pattern therefore
        // passes over the pending file.
        Assert.NotEmpty(Directory.GetFiles(CacheFile.RootDir + RGameCenter.PATH_RGAME_EVENT, "1*"));
    }

    private static TimeSpan Timed(Action step)
    {
        var watch = Stopwatch.StartNew();
        step();
        return watch.Elapsed;
    }
}

/*
 * Checks the house advert from its download to its reward, against loopback servers in place of
 * the advert service. Most tests start a game, switch it to TV mode with OnTV, and let Ads.Ready
 * begin the download before ShowTarvoAd opens the dialog. Rewards land in _rewards, which tells
 * whether the caller was answered, how often and with what. Two tests build a TarvoAdInfo directly
 * to look at the picture and its QR code alone.
 */
using static Sudoku.Game.Tests.Service;

namespace Sudoku.Game.Tests;

public sealed class HouseAdTests
{
    private const string AdPath = "/api/Adv/get_adv";
    private const string RewardPath = "/api/Adv/get_adv_reward";

    private static readonly byte[] Poster = Picture.Generate(16, 9, (_, _) => Color.Black).EncodePng();

    /// <summary>
    /// Collects each answer given to ShowTarvoAd's callback. xUnit makes a new instance for every
    /// test case, so it starts empty.
    /// </summary>
    private readonly List<bool> _rewards = [];

    private static AdsModule Ads => Client.Ins.Ads;

    /// <summary>
    /// Looks the dialog up afresh on each use, so it throws once the dialog has closed; a test must
    /// not touch it after that.
    /// </summary>
    private static TarvoAdDialog Dialog =>
        ModMenu.Ins.Owner.GetInChildren<TarvoAdDialog>() ?? throw new InvalidOperationException("No advertisement is open.");

    [Fact]
    public void AnAdvertisementIsFetchedShownRewardedOnceAndReplaced()
    {
        using var server = AdServer();
        using var game = ShowFirstAd(server);
        var first = Ads.TarvoAdInfo;
        game.Host.WaitFor(() => Dialog.img.Picture is not null);
        Assert.Equal((true, false, false), (Dialog.goInstall.Active, Dialog.goView.Active, game.Host.CanTap("btnBack")));
        Assert.NotNull(Dialog.QRCode.Picture);
        // The way back is closed while the advert is new, and must have opened after three
        // seconds.
        game.Host.Wait(3);
        Assert.True(game.Host.CanTap("btnBack"));

        game.Host.Tap("btnReward");
        // A granted reward also fetches the next advert, so a changed TarvoAdInfo shows that the
        // whole exchange is over.
        game.Host.WaitFor(() => Ads.TarvoAdInfo != first);
        Assert.Equal((true, "UI/MainBoard"), (Assert.Single(_rewards), game.TopScreen));

        Ads.ShowTarvoAd(null);
        game.Host.WaitFor(() => Dialog.img.Picture is not null);
        var form = $"app_id=app7&udid={Client.Ins.Native.GetDeviceID()}";
        // The second advert names the same picture, yet /poster.png is requested once: its picture
        // appears without another download. The last entry is the fetch that replaced the claimed
        // advert.
        Assert.Equal(
            [(AdPath, form), ("/poster.png", ""), (RewardPath, form + "&adv_id=7"), (AdPath, form)],
            server.Requests.Select(request => (request.Path, request.Text)));
    }

    [Fact]
    public void ARewardThatArrivesAfterTheDialogHasGoneClosesNothingElse()
    {
        using var server = AdServer();
        using var game = ShowFirstAd(server);

        // The dialog is closed while the claim is still under way. The answer must still pay the
        // caller, and must not close the main board that is now on top.
        Dialog.GetReward();
        Dialog.OnCloseClick();
        game.Host.WaitFor(() => _rewards.Count > 0);

        Assert.Equal((true, "UI/MainBoard"), (_rewards[0], game.TopScreen));
    }

    [Fact]
    public void AClaimedRewardIsNotAskedForAgain()
    {
        using var server = AdServer(granted: false);
        using var game = ShowFirstAd(server);
        // The second call comes before the answer and the third, below, after it. Neither may send
        // a request, even though the answer was a refusal.
        Dialog.GetReward();
        Dialog.GetReward();
        game.Host.WaitFor(() => _rewards.Count > 0);

        Dialog.GetReward();

        Assert.Equal((false, "奖励已经领取过啦"), (Assert.Single(_rewards), Toast));
        Assert.Single(server.Requests, request => request.Path == RewardPath);
    }

    /// <summary>
    /// 512 characters is the longest link that gets a code. 2953 bytes is the most that a QR code
    /// can hold, so that case shows the limit being the game's own, not the format's.
    /// </summary>
    [Theory]
    [InlineData(512, true)]
    [InlineData(513, false)]
    [InlineData(2953, false)]
    public void ARedirectedPictureArrivesAndItsLinkGetsACodeIfItIsShortEnough(int linkLength, bool hasCode)
    {
        using var store = AdServer();
        // The advert names this server, which sends the download on to the store, so the picture
        // arrives only if the redirect is followed.
        using var server = new LoopbackServer(_ => Reply.Redirect(store.Url + "/poster.png"));
        using var game = new TestGame();
        var ad = new TarvoAdInfo(Ad(server.Url, link: "https://game.example/".PadRight(linkLength, 'a')));

        ad.LoadADTexture();

        Assert.Equal((true, hasCode), (ad.ADTexture is not null, ad.QRCodeTexture is not null));
    }

    [Fact]
    public void APictureIsNeverReadFromAFileThatTheServiceNames()
    {
        using var game = new TestGame();
        var file = Path.Combine(game.Folder, "private.png");
        File.WriteAllBytes(file, Poster);

        // Tries the bare path and its file: address. The file holds a valid picture, so a null
        // texture means that the address was refused, not that decoding failed. The link is short
        // enough for a code, but none is made without the picture.
        foreach (var address in (string[])[file, new Uri(file).AbsoluteUri])
        {
            var ad = new TarvoAdInfo(Ad(address));
            ad.LoadADTexture();
            Assert.Equal((null, null), (ad.ADTexture, ad.QRCodeTexture));
        }

        Assert.Equal(2, game.Errors.Count(error => error.StartsWith("Download Texture Fail! Error:")));
    }

    [Theory]
    [InlineData(Outage.Endless, "The answer is larger than 65536 bytes")]
    [InlineData(Outage.Fails, "502 BadGateway")]
    [InlineData(Outage.Garbage, "返回值为空")]
    [InlineData(Outage.Hangs, "TimeOut")]
    [InlineData(Outage.Bloated, "The answer is larger than 65536 bytes")]
    public void AnOutageIsShownAndGivesNoReward(Outage outage, string toast)
    {
        using var server = Suffering(outage);
        using var game = OnTV(server.Start("AdHost"));

        // Asks for the advert while its download is still under way or has just failed. The caller
        // must hear false once, and no dialog may stay open.
        Ads.ShowTarvoAd(_rewards.Add);
        game.WaitOut(outage);

        Assert.Equal((false, toast, "UI/MainBoard"), (Assert.Single(_rewards), Toast, game.TopScreen));
    }

    [Theory]
    [InlineData("""{"code": 0, "msg": "Sold out"}""", false)]
    [InlineData("""{"code": 1, "data": {"id": 7}}""", true)]
    [InlineData("{}", true)]
    public void AReplyWithoutAnAdvertisementGivesNoReward(string reply, bool isMalformed)
    {
        using var server = new LoopbackServer(_ => Reply.Ok(reply));
        using var game = OnTV(server.Start("AdHost"));

        Ads.ShowTarvoAd(_rewards.Add);
        game.WaitOut();

        Assert.False(Assert.Single(_rewards));
        // A refusal shows the service's own msg. A reply without the expected fields raises an
        // exception, whose message is then shown instead.
        Assert.Equal(isMalformed ? game.TakeExceptions()[0].Message : "Sold out", Toast);
    }

    /// <summary>
    /// The window is [[first day, last day], [from hour, to hour]], with both days included and the
    /// end hour excluded: 9 to 18 pauses at 9 but not at 18. Days may wrap, so [5, 1] covers 5, 6,
    /// 0 and 1. A window without hours, with text for a number or with a day beyond the week pauses
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData("[[1, 5], [9, 18]]", 8, "")]
    [InlineData("[[1, 5], [9, 18]]", 9, "12345")]
    [InlineData("[[1, 5], [9, 18]]", 18, "")]
    [InlineData("[[5, 1], [0, 24]]", 23, "0156")]
    [InlineData("[[3, 3], [0, 24]]", 0, "3")]
    [InlineData("[[0, 2], [0, 24]]", 12, "012")]
    [InlineData("[[1, 5]]", 12, "")]
    [InlineData("[[1, \"5\"], [0, 24]]", 12, "")]
    [InlineData("[[1, 9], [0, 24]]", 12, "")]
    public void TheWeeklyPauseCoversItsDaysAndHours(string window, int hour, string pausedDays)
    {
        using var game = OnTV(new TestGame(settings: $$$"""{"Config": {"AdHideTime": {{{window}}}}}"""));
        // 8 March 2026 is a Sunday, so adding day gives the date whose weekday number is day, with
        // Sunday as 0. No server runs here and the advert still counts as ready outside the
        // window, so a false can come only from the pause.
        var sunday = new DateTime(2026, 3, 8, hour, 0, 0);

        Assert.Equal(pausedDays, string.Concat(Enumerable.Range(0, 7).Where(day =>
        {
            game.Host.Now = sunday.AddDays(day);
            return !Ads.IsTarvoAdReady;
        })));
    }

    private static JObject Ad(string picture, string link = "https://game.example") =>
        new() { ["id"] = 7, ["type"] = 1, ["url"] = link, ["img"] = picture };

    /// <summary>
    /// Takes the picture's address from the request's Host header, because the server's own address
    /// is not known while its handler is being written. Every path other than the two of the API
    /// returns the poster.
    /// </summary>
    private static LoopbackServer AdServer(bool granted = true) => new(request => request.Path switch
    {
        AdPath => Success(Ad($"http://{request.Headers["Host"]}/poster.png")),
        RewardPath => Success(new JObject { ["reward"] = granted }),
        _ => Reply.Ok(Poster),
    });

    private static Reply Success(JObject data) => Reply.Ok(new JObject { ["code"] = 1, ["data"] = data }.ToString());

    /// <summary>
    /// Works on Client.Ins, so the game must already be running. TV mode is set before Ready, which
    /// starts the first download.
    /// </summary>
    private static TestGame OnTV(TestGame game)
    {
        Client.Ins.Config.Set(new JObject { ["TVMode"] = true });
        Ads.Ready();
        return game;
    }

    /// <summary>
    /// Returns with the dialog requested and the advert already loaded, though its picture may
    /// still be on its way. The caller owns the game and disposes of it.
    /// </summary>
    private TestGame ShowFirstAd(LoopbackServer server)
    {
        var game = OnTV(server.Start("AdHost"));
        game.Host.WaitFor(() => Ads.TarvoAdInfo is not null);
        Ads.ShowTarvoAd(_rewards.Add);
        return game;
    }
}

/*
 * Checks when adverts are shown, what they pay and what reaches the device. Each test starts a
 * TestGame, drives it through Utility or Client.Ins.Ads, and moves time on through game.Host, so
 * waits of minutes cost nothing. The results are read from callback counters, the toast and the
 * calls the scripted device recorded.
 */
namespace Sudoku.Game.Tests;

public sealed class AdsTests
{
    private const string SeasonedPlayer = """{"ModGame":{"GameCompleteTimes":2}}""";
    private const string AdOnReturn = """{"Config":{"is_sleep_time":60}}""";

    [Theory]
    [InlineData(true, """{"Status":true}""", null)]
    [InlineData(true, """{"Status":false}""", "AD_NOT_FINISH")]
    [InlineData(true, "", "AD_NOT_FINISH")]
    [InlineData(false, null, "AD_NOT_READY")]
    public void AVideoPaysOnceAndOnlyWhenWatchedHoweverLateAndOftenItAnswers(bool ready, string? finish, string? toast)
    {
        using var game = new TestGame(device: new ScriptedDevice().On("isVideoAdsReady", _ => ready).Hold("showVideoAds"));
        var (rewards, failures) = (0, 0);

        Utility.Ads_ShowVideo(() => rewards++, failCb: () => failures++);
        // Answers the same video twice, each time after 30 seconds, to show that one request
        // settles once. Where finish is null the device was not ready, so there is nothing to
        // answer.
        for (var i = 0; finish is not null && i < 2; i++)
        {
            game.Host.Wait(30);
            game.Device.Answer("showVideoAds", finish);
            game.Host.Step();
        }

        Assert.Equal(toast is null ? (1, 0) : (0, 1), (rewards, failures));
        Assert.Equal(toast is null ? null : LocalizedUtil.T(toast), CommonTip.Ins?.Content.Value);
    }

    [Theory]
    [InlineData(SeasonedPlayer, 299, 0)]
    [InlineData(SeasonedPlayer, 300, 1)]
    [InlineData("{}", 300, 0)]
    [InlineData("""{"ModGame":{"GameCompleteTimes":2,"IsNoADS":true}}""", 300, 0)]
    public void InterstitialsKeepTheirDistanceAndTheFlowGoesOnEitherWay(string save, int secondsPassed, int shown)
    {
        using var game = new TestGame(save);
        var finished = 0;
        game.Host.Now += TimeSpan.FromSeconds(secondsPassed);

        // The flow must continue both times, so finished reaches 2 in every case. At 300 seconds
        // the first call shows an advert and the second, one frame later, comes too soon for
        // another.
        for (var i = 0; i < 2; i++)
        {
            Utility.Ads_ShowInter(finishCb: () => finished++);
            game.Host.Step();
        }

        Assert.Equal((shown, 2), (game.Device.CallsOf("showInterAds").Count(), finished));
    }

    [Fact]
    public void AReturnAfterLongEnoughBringsAnInterstitialUnlessAVideoWasTheReason()
    {
        using var game = new TestGame(SeasonedPlayer, settings: AdOnReturn);

        Assert.Equal(0, ShownAfterAway(59));
        // The video excuses the next return only: 600 seconds away brings nothing, then 60 seconds
        // brings the first interstitial. The counts are running totals.
        Utility.Ads_ShowVideo(() => { });
        Assert.Equal(0, ShownAfterAway(600));
        Assert.Equal(1, ShownAfterAway(60));
        Assert.Equal("Back", Assert.Single(game.Device.Events, sent => sent.Name == "Ad_Is_Play").Parameters["scenes"]);

        int ShownAfterAway(int seconds)
        {
            Application.SetPaused(true);
            game.Host.Now += TimeSpan.FromSeconds(seconds);
            Application.SetPaused(false);
            return game.Device.CallsOf("showInterAds").Count();
        }
    }

    [Fact]
    public void AnElementsPlaceIsSentAsFractionsWithADecimalPoint()
    {
        using var game = new TestGame(language: "de");
        var element = TestApp.NewCanvas().Child("Ad", Place.TopCenter(480, 540, 240)).Transform;
        game.Host.Step();

        Client.Ins.Ads.ShowBox(element, "menu");
        Client.Ins.Ads.ShowBox(null, "menu");

        // The numbers fit a canvas of 1080 by 1920: 540/1080 is 0.5, 240/1920 is 0.125, 480/1920
        // is 0.25, and centring leaves (1 - 0.5)/2 = 0.25 at the left. German formatting would
        // write decimal commas.
        Assert.Equal(["menu", "0.25|0.25|0.5|0.125"], Assert.Single(game.Device.CallsOf("showBoxAds")));
        Assert.Contains("[AdModule]:ShowBox Rect is NULL", game.Errors);
    }
}

namespace Sudoku.Game;

public sealed partial class Utility
{
    /// <summary>Shows a rewarded video and, if it is watched to its end, calls <paramref name="finishCb"/>.</summary>
    /// <param name="failCb">Called, after a toast has said why, when there is no reward.</param>
    public static void Ads_ShowVideo(Action finishCb, string placement = "", Action? startCb = null, Action? failCb = null)
    {
        var ads = Client.Ins.Ads;
        if (!ads.IsVideoReady(""))
        {
            Fail("AD_NOT_READY");
            return;
        }

        ads.IsLastShowRewardAds = true;
        ads.ShowVideo(placement, _ => startCb?.Invoke(), result =>
        {
            if (result["Status"].OptBool()) finishCb();
            else Fail("AD_NOT_FINISH");
        });

        void Fail(string reasonKey)
        {
            CommonTip.Show(LocalizedUtil.T(reasonKey));
            failCb?.Invoke();
        }
    }

    /// <summary>Shows an interstitial if one is due. <paramref name="finishCb"/> is called either way.</summary>
    public static void Ads_ShowInter(string placement = "", Action? startCb = null, Action? finishCb = null)
    {
        var ads = Client.Ins.Ads;
        if (!ads.CanShowInterInGame(finishCb)) return;
        ads.ShowInter(placement, OnStarted, _ => finishCb?.Invoke());

        void OnStarted(JObject answer)
        {
            ads.LastShowInterAdsTime = SUtility.Stamp_NowDateTime;
            startCb?.Invoke();
        }
    }

    public static void Ads_ShowBanner(Action? startCb = null, Action? finishCb = null, string placement = "")
    {
        if (Client.Current is { Game.IsNoADS: false } client)
            client.Ads.ShowBanner(placement, _ => startCb?.Invoke(), _ => finishCb?.Invoke());
    }

    public static void Ads_HideBanner() => Client.Current?.Ads.HideBanner();
}

using System.Globalization;

namespace Sudoku.Game;

/// <summary>The advertisements that the device side shows, and the rules for when an interstitial may interrupt.</summary>
public sealed partial class AdsModule : BaseModule
{
    public bool IsRemoveAds;

    /// <summary>The stamp at which the last interstitial started, or else the client.</summary>
    public long LastShowInterAdsTime;

    /// <summary>A rewarded video has been started since the player last came back to the game.</summary>
    public bool IsLastShowRewardAds;

    private static NativeModule Native => Client.Ins.Native;

    private static ClientConfig Config => Client.Ins.Config;

    public void Init(JsonLiteDB db, JObject json, Action? cb)
    {
        cb?.Invoke();
        LastShowInterAdsTime = SUtility.Stamp_NowDateTime;
        IsLastShowRewardAds = false;
        Native.InitAds();
    }

    public void UpdateAdsConfig() => Native.UpdateAdsConfig(new JObject { ["IsRemoveAds"] = IsRemoveAds });

    public void ShowBanner(string placement, Action<JObject>? start, Action<JObject>? finish) =>
        Native.ShowBannerAds(placement, start, finish);

    public void HideBanner() => Native.HideBannerAds();

    public void ShowInter(string placement, Action<JObject>? start, Action<JObject>? finish) =>
        Native.ShowInterAds(placement, start, finish);

    public bool IsVideoReady(string placement) => Native.IsVideoAdsReady(placement);

    public void ShowVideo(string placement, Action<JObject>? start, Action<JObject>? finish) =>
        Native.ShowVideoAds(placement, start, finish);

    public void ShowNative(Transform? rect, string placement) =>
        ShowOver(rect, placement, Native.ShowNativeAds, nameof(ShowNative));

    public void HideNative() => Native.HideNativeAds();

    public void ShowFloat(Transform? rect, string placement) =>
        ShowOver(rect, placement, Native.ShowFloatAds, nameof(ShowFloat));

    public void HideFloat() => Native.HideFloatAds();

    public void ShowBox(Transform? rect, string placement) =>
        ShowOver(rect, placement, Native.ShowBoxAds, nameof(ShowBox));

    public void HideBox() => Native.HideBoxAds();

    /// <summary>"left|top|width|height", as fractions of the screen and measured from its top-left corner.</summary>
    public static string GetCornerInfo(Transform rect)
    {
        var box = rect.ScreenRect;
        var (corner, size) = (Screen.Flip(new Vector2(box.X, box.Max.Y)) / Screen.Size, box.Size / Screen.Size);
        return string.Create(CultureInfo.InvariantCulture, $"{corner.X}|{corner.Y}|{size.X}|{size.Y}");
    }

    /// <summary>Whether an interstitial is due. When none is, <paramref name="cb"/> is called so that its flow goes on.</summary>
    public bool CanShowInterInGame(Action? cb)
    {
        if (IsInterDue(LastShowInterAdsTime, Config.is_time)) return true;
        cb?.Invoke();
        return false;
    }

    /// <summary>Shows an interstitial after long enough away, unless a rewarded video was the reason.</summary>
    /// <param name="exitTime">The stamp of the pause; cleared once it has been judged.</param>
    public void OnGamePauseInterAds(ref long exitTime)
    {
        if (exitTime == 0 || IsLastShowRewardAds)
        {
            IsLastShowRewardAds = false;
            return;
        }

        if (Config.is_sleep_time == ClientConfig.Never) return;
        if (IsInterDue(exitTime, Config.is_sleep_time))
        {
            StatEvent.Ad_Is_Play.Trigger("scenes", "Back");
            ShowInter("", _ => LastShowInterAdsTime = SUtility.Stamp_NowDateTime, _ => { });
        }

        exitTime = 0;
    }

    private static bool IsInterDue(long since, int seconds) =>
        Client.Ins.Game is { IsNewPlayer: false, IsNoADS: false } && SUtility.Stamp_NowDateTime - since >= seconds;

    private static void ShowOver(Transform? rect, string placement, Action<string, string> show, string operation)
    {
        if (rect is null) Log.Error($"[AdModule]:{operation} Rect is NULL");
        else show(placement, GetCornerInfo(rect));
    }
}

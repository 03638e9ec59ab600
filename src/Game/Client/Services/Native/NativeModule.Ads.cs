/*
 * Passes the game's advertisement requests to the device side. Each method goes through Call,
 * which finds the device side's method by the function's number. Callbacks travel as ids from
 * Wrap, and the answers come back through NativeDelegate.
 */
namespace Sudoku.Game;

public sealed partial class NativeModule
{
    public void InitAds() => Call("initAds");

    public void UpdateAdsConfig(JObject info) => Call("updateAdsConfig", info.ToString());

    /// <summary>
    /// A null or any answer that is not a boolean counts as not ready.
    /// </summary>
    public bool IsVideoAdsReady(string placement) => Call("isVideoAdsReady", placement) is true;

    /// <param name="finish">Its "Status" says whether the video was watched to its end.</param>
    public void ShowVideoAds(string placement, Action<JObject>? start, Action<JObject>? finish) =>
        Call("showVideoAds", placement, Wrap(start), Wrap(finish));

    /// <summary>
    /// Start and finish get an id each, numbered in that order, say 7 and 8. A null callback goes
    /// as -1 and uses up no number.
    /// </summary>
    public void ShowInterAds(string placement, Action<JObject>? start, Action<JObject>? finish) =>
        Call("showInterAds", placement, Wrap(start), Wrap(finish));

    public void ShowBannerAds(string placement, Action<JObject>? start, Action<JObject>? finish) =>
        Call("showBannerAds", placement, Wrap(start), Wrap(finish));

    public void HideBannerAds() => Call("hideBannerAds");

    /// <param name="info">Where on the screen, as <see cref="AdsModule.GetCornerInfo"/> writes it.</param>
    public void ShowNativeAds(string placement, string info) => Call("showNativeAds", placement, info);

    public void HideNativeAds() => Call("hideNativeAds");

    /// <inheritdoc cref="ShowNativeAds"/>
    public void ShowFloatAds(string placement, string info) => Call("showFloatAds", placement, info);

    public void HideFloatAds() => Call("hideFloatAds");

    /// <inheritdoc cref="ShowNativeAds"/>
    public void ShowBoxAds(string placement, string info) => Call("showBoxAds", placement, info);

    public void HideBoxAds() => Call("hideBoxAds");
}

namespace Sudoku.Game;

// The makers' own advertisements, which exist in TV mode only.
public sealed partial class AdsModule
{
    /// <summary>Null outside TV mode.</summary>
    public TarvoAds? TarvoAds { get; private set; }

    public TarvoAdInfo? TarvoAdInfo => TarvoAds?.AdInfo;

    public bool IsTarvoAdReady => TarvoAds is { IsShow: true };

    public void Ready()
    {
        if (!Config.TVMode) return;
        TarvoAds = new TarvoAds();
        TarvoAds.Init();
    }

    /// <summary>Opens the current advertisement or, when there is none left to reward, fetches one first.</summary>
    public void ShowTarvoAd(Action<bool>? onReward)
    {
        if (TarvoAds is null) return;
        if (TarvoAdInfo is { IsRewarded: false })
        {
            TarvoAdDialog.Show(onReward);
            return;
        }

        WaitTip.Show();
        TarvoAds.GetAd((ok, _, error) =>
        {
            WaitTip.Hide();
            if (ok)
            {
                TarvoAdDialog.Show(onReward);
                return;
            }

            CommonTip.Show(error);
            onReward?.Invoke(false);
        });
    }

    /// <summary>Replaces the advertisement that has been seen with a fresh one.</summary>
    public void CloseTarvoAd() => TarvoAds?.GetAd(null);
}

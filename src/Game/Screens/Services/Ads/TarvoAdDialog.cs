/*
 * Takes the fetched advertisement from Client.Ins.Ads as it opens, and fills in the two pictures
 * once they have loaded. GetReward asks for the reward and reports the outcome to onReward,
 * closing the dialog on success. Closing without a claim calls nothing back.
 */
namespace Sudoku.Game;

/// <summary>Shows a house advertisement with the QR code of its link, and claims its reward.</summary>
public sealed class TarvoAdDialog : UIBehaviour
{
    private const float UnskippableSeconds = 3;

    public required PictureBox img;
    public required PictureBox QRCode;
    public required Button btnBack;
    public required SceneObject goInstall;
    public required SceneObject goView;

    private TarvoAdInfo? info;
    private Action<bool>? onReward;
    /// <summary>
    /// True from a claim until its answer, so that repeated clicks send one request.
    /// </summary>
    private bool _isClaiming;

    /// <summary>Does nothing when no advertisement has been fetched.</summary>
    public static void Show(Action<bool>? onReward)
    {
        // A null callback becomes an empty argument list, which OnUIShow reads back as null.
        if (Client.Ins.Ads.TarvoAdInfo is not null)
            ModMenu.Ins.Overlay(["UI/AlphaBGBlock", "UI/TarvoAdDialog"], onReward is null ? [] : [onReward]);
    }

    public override void OnUIShow(object[] args)
    {
        (info, onReward) = (Client.Ins.Ads.TarvoAdInfo, args.FirstOrDefault() as Action<bool>);
        info?.LoadADTextureAysnc(ShowPictures);
        goInstall.Active = info?.ADType == TarvoAdType.Install;
        goView.Active = info?.ADType == TarvoAdType.View;
        btnBack.Active = false;
        // The way out stays hidden for the first three seconds.
        After(Wait.Seconds(UnskippableSeconds), () => btnBack.Active = true);
    }

    public override void OnUIClose() => Client.Ins.Ads.CloseTarvoAd();

    public void GetReward()
    {
        if (info is null || _isClaiming) return;
        if (info.IsRewarded)
        {
            CommonTip.Show("奖励已经领取过啦");
            return;
        }

        _isClaiming = true;
        info.GetReward(ok =>
        {
            // Released on failure too, so the player can try again.
            _isClaiming = false;

            // The player may have closed the dialog while the service took its time.
            if (ok && !IsDestroyed) OnCloseClick();
            // The caller hears of success and failure alike, even after the dialog has gone.
            onReward?.Invoke(ok);
        });
    }

    public void OnCloseClick() => ModMenu.Ins.Back(destroy: true);

    private void ShowPictures()
    {
        if (IsDestroyed || info is null) return;
        (img.Picture, QRCode.Picture) = (info.ADTexture, info.QRCodeTexture);
    }
}

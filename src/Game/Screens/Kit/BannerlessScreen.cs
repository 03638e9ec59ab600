namespace Sudoku.Game;

/// <summary>A screen that hides the advertisement banner whenever it comes to the top.</summary>
public abstract class BannerlessScreen : UIBehaviour
{
    public override void OnUIShow(object[] args) => Utility.Ads_HideBanner();

    public override void OnUIResume(bool fromCover) => Utility.Ads_HideBanner();
}

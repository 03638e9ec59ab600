/*
 * Shows the playing time and the week's best, with a sound and an unfolding banner, and offers a
 * new game or the way home. GuideFour opens it once both of its cells are filled.
 */
namespace Sudoku.Game;

/// <summary>Celebrates the end of the tutorial.</summary>
public sealed class GuideWin : BannerlessScreen
{
    private const float BannerDelay = 0.3f;

    public required Image ImgBanner;
    public required Shader SdBanner;
    public required Text TxtTime;
    public required Text TxtBest;

    public static void Show() => ModMenu.Ins.Cover(["UI/GuideWinDialog"]);

    public override void OnUIShow(object[] args)
    {
        base.OnUIShow(args);
        var game = Client.Ins.Game;
        TxtTime.Value = game.SPlayTime;
        // Comes before WeekBestTime is read, or the label would show the value from before the
        // update.
        game.UpdateWeekBest();
        TxtBest.Value = Utility.GetFormatTimeFromFloat(game.WeekBestTime);
        AudioManager.Ins.SfxPlayer.Play("Audio/victory");
        ImgBanner.RevealFromMiddle(SdBanner, BannerDelay);
    }

    public void OnNewGameClick() => DifficultySelectDialog.Show();

    public void OnHomePageClick() => ModMenu.Ins.BackTo(MainBoard.UIGroup, destroy: true);

    /// <inheritdoc cref="GameWinBoard.OnShareClick"/>
    public void OnShareClick() { }
}

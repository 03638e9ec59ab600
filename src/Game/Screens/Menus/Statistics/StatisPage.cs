/*
 * Writes one difficulty's record into the four figures of a statistics page. The subclass supplies
 * the difficulty and the widgets, and the properties merely give names to those widgets. Refresh
 * does the work, called both when the screen is shown and when the object is enabled.
 */
namespace Sudoku.Game;

/// <summary>Shows the record of one difficulty, read afresh whenever its object becomes active.</summary>
public abstract class StatisPage(LevelType difficulty, StatisFigures figures) : BannerlessScreen
{
    private const string NoTime = "--:--";

    public Text textCompleteGame => figures.Wins.Value;
    public SceneObject CompleteGameImgOn => figures.Wins.BadgeOn;
    public SceneObject CompleteGameImgOff => figures.Wins.BadgeOff;

    public Text textPerfectWin => figures.PerfectWins.Value;
    public SceneObject PerfectWinOn => figures.PerfectWins.BadgeOn;
    public SceneObject PerfectWinOff => figures.PerfectWins.BadgeOff;

    public Text textBestDegree => figures.Streak.Value;
    public SceneObject BestDegreeImgOn => figures.Streak.BadgeOn;
    public SceneObject BestDegreeImgOff => figures.Streak.BadgeOff;

    public Text textBestTime => figures.BestTime.Value;
    public SceneObject BestTimeImgOn => figures.BestTime.BadgeOn;
    public SceneObject BestTimeImgOff => figures.BestTime.BadgeOff;

    public override void OnUIShow(object[] args)
    {
        base.OnUIShow(args);
        Refresh();
    }

    /// <summary>
    /// TabPages activates a hidden page as it slides in, and this then brings the figures up to
    /// date.
    /// </summary>
    protected override void OnEnable() => Refresh();

    protected void Refresh()
    {
        var record = Client.Ins.Game.RecordOf(difficulty);
        textCompleteGame.Value = $"{record.Complete}";
        textPerfectWin.Value = $"{record.PerfectWin}";
        textBestDegree.Value = $"{record.BestWinDegree}";
        // A best time of 0 stands for no time yet and shows as dashes.
        textBestTime.Value = record.BestWinTime == 0 ? NoTime : Utility.GetFormatTimeFromFloat(record.BestWinTime);
        // Each call takes the lit badge, the unlit one and the record's flag, in that order.
        PrecentThirtyHandler(CompleteGameImgOn, CompleteGameImgOff, record.CompleteBadge);
        PrecentThirtyHandler(PerfectWinOn, PerfectWinOff, record.PerfectWinBadge);
        PrecentThirtyHandler(BestDegreeImgOn, BestDegreeImgOff, record.BestDegreeBadge);
        PrecentThirtyHandler(BestTimeImgOn, BestTimeImgOff, record.BestTimeBadge);
    }
}

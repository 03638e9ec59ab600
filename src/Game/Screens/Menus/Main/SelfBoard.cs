/*
 * Fills in the self page from the game's records when it is enabled: classic wins added up over
 * the difficulties, completed achievements, play time and level. The figures are read once and not
 * followed, though the refresh button reads the play time again.
 */
namespace Sudoku.Game;

/// <summary>The player's own page: their level, and totals that lead to the statistics and the achievements.</summary>
public sealed class SelfBoard : Component
{
    public required Text textTime, textSynTime, textClassic, textAchievement;
    public required Button btnSelfRefresh;
    public required Text textLevel, textStars;
    public required Image imgStars;

    private static GameModule Game => Client.Ins.Game;

    public void OnClassicClick() => StatisBoard.Show();

    public void OnAchievementClick() => AchievementBoard.Show();

    public void OnSelfRefreshClick() => textTime.Value = Utility.GetHourTimeFromFloat(Game.PlayTime);

    protected override void OnEnable()
    {
        textClassic.Value = $"{LevelTypes.Classic.Sum(difficulty => Game.RecordOf(difficulty).Complete)}";
        textAchievement.Value = $"{Client.Ins.Achievement.CompletedAchievementCount()}";
        OnSelfRefreshClick();
        ShowLevel();
    }

    private void ShowLevel()
    {
        // A newcomer is a player whose CurrentMaxLevelType is not classic; DifficultName is looked
        // up only when it is.
        var hasWon = Game.CurrentMaxLevelType.IsClassic;
        var (stars, goal) = (Game.CurrentStarCount, Game.StarsForNextLevel);
        textLevel.Value = hasWon
            ? $"{Game.DifficultName[Game.CurrentMaxLevelType]} {Game.CurrentLevel}"
            : LocalizedUtil.T("SELF_NEWCOMER");
        textStars.Value = hasWon ? LocalizedUtil.T("SELF_STARS", stars, goal) : LocalizedUtil.T("SELF_NO_STARS");
        // The cast keeps the fraction: 3 stars of 12 fill 0.25 of the bar. A goal of zero leaves
        // it empty instead of dividing by zero.
        imgStars.FillAmount = goal > 0 ? (float)stars / goal : 0;
    }
}

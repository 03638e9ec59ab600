namespace Sudoku.Game;

public sealed partial class GameBoard
{
    private const int HoursPerBlock = 8;

    /// <summary>The percentage quoted to the player as a daily game opens. It is drawn at random, not measured.</summary>
    public float value;

    /// <summary>The day of the daily puzzle in play, or last played.</summary>
    public static DateTime DailyDateTime => Game.PlayedDay;

    /// <summary>Opens the puzzle of a day; when there is none, says so and stays where the player is.</summary>
    public static void ShowDaily(DateTime day)
    {
        if (!Game.TryChooseDay(day))
        {
            Toast("GAMEBOARD_NO_DAILY_PUZZLE");
            return;
        }

        Game.LevelType = LevelType.Daily;
        Show();
    }

    /// <summary>Draws <see cref="value"/>: higher for easier puzzles, and the longer a puzzle has been out.</summary>
    public void DailyGameTipDataShow(int hour, bool isCurDay, LevelType levelType)
    {
        (float Least, float Most)[] ranges = levelType switch
        {
            LevelType.Easy or LevelType.Medium => [(20, 30), (40, 50), (50, 70), (70, 80)],
            LevelType.Hard => [(10, 20), (30, 40), (40, 50), (60, 70)],
            _ => [],
        };
        if (ranges is []) return;
        var (least, most) = isCurDay ? ranges[hour / HoursPerBlock] : ranges[^1];
        value = Dice.Range(least, most);
    }

    private void OpenDailyGame()
    {
        // Just after midnight the timer has yet to notice the new day, and would then wipe what this game marks.
        Game.isTomorrow();
        if (Game.FirstDailyChallenge)
        {
            Game.FirstDailyChallenge = false;
            Game.DailyChallengeDate++;
            AchievementModule.EventOnTotalDailyDays.Trigger();
        }

        // A daily game's difficulty comes with its puzzle.
        Board.LoadDailyGame(() =>
        {
            InitPreUI();
            InitUI();
        });
        Game.ReportPlayedDay(StatEvent.Level_Start_Dailychallenge);
        DailyGameTipDataShow(Clock.Now.Hour, Game.IsPlayedDayToday, Game.DailyLevelType);
        Toast("GAMEBOARD_ONUISHOW", value.ToString("F2"));
    }
}

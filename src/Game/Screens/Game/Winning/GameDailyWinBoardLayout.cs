/*
 * Builds the board of a daily win on the Celebration frame, with a ticked calendar leaf where the
 * classic board has its stars. The screen receives the frame's parts, and the clicks are tied to
 * it once it exists.
 */
namespace Sudoku.Game;

internal static class GameDailyWinBoardLayout
{
    private const float Delay = 0.1f;

    public static SceneObject Build()
    {
        var board = new Celebration("GameDailyWinBoard", "DAILYWIN_TITLE");
        var day = board.Emblem.Icon("Day", Place.Center(320, 320, down: -40), CelebrationArt.FinishedDay, Tone.Own);
        day.Owner.Add(new PopIn(Delay));
        // Started here because GameDailyWinBoard does not reveal the ribbon when shown; the leaf
        // pops in after the same delay.
        board.Banner.RevealFromMiddle(Shader.Reveal, Delay);
        var (level, time, weekBest) = board.Results("Level", "Time", "WeekTime");

        var screen = board.Root.Add(new GameDailyWinBoard
        {
            btnContinue = board.PrimaryButtonUnderCard("btnContinue", "DAILYWIN_CONTINUE").AnsweringEscape(),
            btnShare = board.QuietButton("btnShare", "DAILYWIN_SHARE").Hidden(),
            Level = level,
            Time = time,
            WeekTime = weekBest,
            textNewBestWeekTime = board.Note("textNewBestWeekTime", "DAILYWIN_WEEK_BEST"),
            textCongratulation = board.Note("textCongratulation", "DAILYWIN_CONGRATULATION"),
        });
        screen.btnContinue.Clicked += screen.OnContinueClick;
        screen.btnShare.Clicked += screen.OnShareClick;
        return board.Root;
    }
}

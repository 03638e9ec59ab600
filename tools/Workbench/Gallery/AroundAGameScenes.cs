/*
 * Arranges the dialogs that surround a game: choosing a difficulty, pausing, asking for a hint,
 * losing, winning and rating. Each scene first writes the progress it needs into the shared game
 * module, then opens the dialog or plays towards it, because the dialogs are to find those numbers
 * already in place. Over starts a real game beneath its dialog, while Win reports a victory
 * straight to the module without starting one.
 */
using Sudoku.Game;

namespace Sudoku.Workbench.Gallery;

public sealed class AroundAGameScenes : ISceneGroup
{
    /// <summary>
    /// The wait after a win unless a scene passes its own; win-burst passes 0.8 and does not
    /// settle, so it is caught earlier.
    /// </summary>
    private const double CelebrationSeconds = 3;

    private static GameModule Module => Client.Ins.Game;

    public IEnumerable<GalleryScene> Scenes =>
    [
        new("difficulty-first", _ => DifficultySelectDialog.Show()),
        .. LevelTypes.Classic.Select(best => new GalleryScene($"difficulty-{best}".ToLowerInvariant(), _ => OpenSheet(best))),
        new("goal", game =>
        {
            OpenSheet(LevelType.Medium);
            game.Settle();
            game.Host.Tap("BtnHard");
        }),
        new("pause", game => Over(game, PauseDialog.Show)),
        new("free-hint", game => Over(game, FreeTipDialog.Show)),
        new("lose", game => Over(game, () => game.Host.EnterWrongDigits(3))),
        new("lose-daily", game =>
        {
            game.Host.StartDailyGame(Clock.Today);
            game.Host.EnterWrongDigits(3);
        }),
        new("win", game => Win(game, seconds: 582, winsBefore: 1)),
        new("win-burst", game => Win(game, seconds: 582, winsBefore: 1, then: 0.8)) { Settles = false },
        new("win-one-star", game => Win(game, seconds: 4000, winsBefore: 6)),
        new("win-gift-hint", game => Win(game, seconds: 800, winsBefore: 0)),
        new("win-gift-note", game => Win(game, seconds: 800, winsBefore: 2)),
        new("win-daily", game =>
        {
            (Module.FinishFirstDailyChallenge, Module.WeekBestTime) = (false, 1);
            // Yesterday's puzzle, played after the first-daily flag is cleared and the week's best
            // is set to 1.
            game.Host.StartDailyGame(Clock.Today.AddDays(-1));
            game.Host.Win();
            game.Host.Wait(CelebrationSeconds);
        }),
        new("rating", game =>
        {
            CommentDialog.Show();
            game.Settle();
            game.Host.Tap("starOff4");
        }),
        new("rating-achievement", _ => GoodCommentDialog.Show(12)),
    ];

    private static void SetTodaysWins(int wins)
    {
        Module.DailyFinishedLevelCount = wins;
        // Counts the boxes whose requirement is met: with 2 wins, boxes asking for 1 or 2 count
        // and one asking for 3 does not.
        Module.CurDayFinishedTaskCount = Module.DailyTaskBoxDatas.Count(box => box.PassTimes <= wins);
    }

    private static void OpenSheet(LevelType best)
    {
        (Module.CurrentMaxLevelType, Module.CurrentLevel, Module.CurrentStarCount) = (best, 2, 14);
        SetTodaysWins(2);
        DifficultySelectDialog.Show();
    }

    private static void Over(Session game, Action openDialog)
    {
        SetTodaysWins(2);
        game.Host.StartGame(LevelType.Hard);
        // Set once the game is running, so the dialog opened next finds 257 seconds, or 4:17.
        Module.PlayTime = 257;
        openDialog();
    }

    private static void Win(Session game, float seconds, int winsBefore, double then = CelebrationSeconds)
    {
        SetTodaysWins(winsBefore);
        (Module.LevelType, Module.PlayTime, Module.WeekBestTime) = (LevelType.Hard, seconds, 495);
        Module.OnGameWin();
        game.Host.Wait(then);
    }
}

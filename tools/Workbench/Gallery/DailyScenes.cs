/*
 * Arranges the daily challenge: its calendar, its reward dialog and the shelves of cups. Finish
 * writes finished days directly into the saved progress, which spares playing them, and the
 * calendar or the shelves are opened only afterwards so that they show them. HalfPlayedMonth adds
 * one game that is really played and left, and OpenGift and Shelves each serve both a resting
 * scene and one caught in motion.
 */
using Sudoku.Game;

namespace Sudoku.Workbench.Gallery;

public sealed class DailyScenes : ISceneGroup
{
    /// <summary>
    /// August 2020 begins on a Saturday and has 31 days, so it touches six calendar weeks.
    /// </summary>
    private static readonly DateTime SixWeekMonth = new(2020, 8, 1);

    public IEnumerable<GalleryScene> Scenes =>
    [
        new("daily-welcome", session => session.Host.Tap("ObjDaily")),
        new("daily-calendar", HalfPlayedMonth),
        new("daily-start", session =>
        {
            HalfPlayedMonth(session);
            session.Host.Tap("Day2");
            session.Host.Tap("btnDailyStart");
        }),
        new("daily-finished-month", session =>
        {
            Finish(GameModule.DaysOf(SixWeekMonth));
            OpenCalendar(session);
            DailyController.Ins.CupsToMonth(GameModule.CupIndex(SixWeekMonth.Year, SixWeekMonth.Month) - 1);
        }),
        new("daily-reward", _ => DailyChallengeRewardDialog.Show()),
        new("daily-reward-opened", OpenGift),
        new("daily-reward-collected", session =>
        {
            OpenGift(session);
            session.Host.Tap("btn_Collect");
            session.Host.Wait(1.4);
        }) { Settles = false },
        new("cup-home", Shelves),
        new("cup-shown", session =>
        {
            Shelves(session);
            session.Host.Tap("Cup2019-2");
            session.Host.Wait(1);
        }) { Settles = false },
        new("cup-won", _ => DailyCupGetDialog.Show(new DateTime(2026, 6, 1))),
    ];

    private static GameModule Game => Client.Ins.Game;

    private static void Finish(IEnumerable<DateTime> days)
    {
        foreach (var day in days)
        {
            // Marks the day before asking for the cup, so the award is considered with that day
            // already finished.
            Game.SaveDailyFinishGameUIDic[Game.GetSaveDailyFinishGame(day)] = true;
            Game.AwardCup(day);
        }
    }

    private static void OpenCalendar(Session session)
    {
        Game.isFirstEntranceDaily = true;
        session.Host.Tap("ObjDaily");
        session.Settle();
    }

    private static void HalfPlayedMonth(Session session)
    {
        var days = GameModule.DaysOf(Clock.Today).ToList();
        // Finishes past days only and leaves out 2, 6, 10 and so on, which keeps day 2 open for
        // the scene that taps it.
        Finish(days.Where(day => day < Clock.Today && day.Day % 4 != 2));
        session.Host.StartDailyGame(days[1]);
        session.Host.SolveAllBut(15);
        // Leaves the unfinished game, and settling then gives the menu time to return before the
        // calendar is opened from it.
        session.Host.Press(Key.Escape);
        session.Settle();
        OpenCalendar(session);
    }

    private static void OpenGift(Session session)
    {
        DailyChallengeRewardDialog.Show();
        session.Settle();
        session.Host.Tap("btnOpen1");
        session.Settle();
    }

    private static void Shelves(Session session)
    {
        // The missing months leave gaps on the shelves; February must stay, since cup-shown taps
        // its cup.
        foreach (var month in (int[])[1, 2, 3, 5, 6, 10, 12]) Finish(GameModule.DaysOf(new DateTime(2019, month, 1)));
        session.Host.Tap("btnHomePageCupEntrance");
    }
}

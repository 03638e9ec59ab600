/*
 * Pairs the path of a screen or veil with the function that builds its scene tree, and hands the
 * pairs to Assets as templates. Code that shows a screen then needs only the path, as when
 * ExitGameDialog.Show overlays UI/BlackBg and UI/ExitGameDialog. A new screen therefore takes a
 * build function without parameters, a row in the table, and the same path in the code that shows
 * it.
 */
namespace Sudoku.Game;

/// <summary>Every layout, under the resource path that its screen opens it by. None is built until it is opened.</summary>
public static class Layouts
{
    /// <summary>
    /// The veils share one builder that needs a name, so lambdas wrap it; the other rows name their
    /// method directly. The compiler does not check a path, so renaming one here means renaming it
    /// wherever the screen is shown.
    /// </summary>
    public static IReadOnlyList<(string Path, Func<SceneObject> Build)> All { get; } =
    [
        // Over any screen
        ("UI/BlackBg", () => OverlayLayouts.Scrim("BlackBg")),
        ("UI/BlackBg2", () => OverlayLayouts.Scrim("BlackBg2")),
        ("UI/CommonTip", OverlayLayouts.Toast),

        // The board
        ("UI/GameBoard", GameBoardLayout.Build),
        ("UI/SmartTipsDialog", SmartTipsDialogLayout.Build),
        ("UI/ColorChangeDialog", ColorChangeDialogLayout.Build),

        // Around a game
        ("UI/DifficultySelectDialog", DifficultySelectDialogLayout.Build),
        ("UI/GoalDialog", GoalDialogLayout.Build),
        ("UI/PauseGameDialog", PauseDialogLayout.Build),
        ("UI/FreeTipDialog", FreeTipDialogLayout.Build),
        ("UI/GameLoseDialog", GameLoseDialogLayout.Build),
        ("UI/GameWinBoard", GameWinBoardLayout.Build),
        ("UI/GameDailyWinBoard", GameDailyWinBoardLayout.Build),
        ("UI/DailyTaskRewardDialog", DailyTaskRewardDialogLayout.Build),
        ("UI/CommentDialog", CommentDialogLayout.Build),
        ("UI/GoodCommentDialog", GoodCommentDialogLayout.Build),

        // Menus
        ("UI/MainBoard", MainBoardLayout.Build),
        ("UI/OptionBoard", OptionBoardLayout.Build),
        ("UI/SetBoard", SetBoardLayout.Build),
        ("UI/StatisBoard", StatisBoardLayout.Build),
        ("UI/AchievementBoard", AchievementBoardLayout.Build),
        ("UI/ExitGameDialog", ExitGameDialogLayout.Build),

        // The daily challenge
        ("UI/DailyWelcomeDialog", DailyDialogLayouts.BuildWelcome),
        ("UI/DailyStartDiolog", DailyDialogLayouts.BuildStart),
        ("UI/DailyChallengeRewardDialog", DailyChallengeRewardDialogLayout.Build),
        ("UI/CupHomeDialog", CupHomeDialogLayout.Build),
        ("UI/DailyCupShowDialog", CupDialogLayouts.BuildShow),
        ("UI/DailyCupGetDialog", CupDialogLayouts.BuildGet),

        // The tutorial
        ("UI/AskDialog", AskDialogLayout.Build),
        ("UI/GuideBoardOne", LessonLayouts.BuildOne),
        ("UI/GuideBoardTwo", LessonLayouts.BuildTwo),
        ("UI/GuideBoardThree", LessonLayouts.BuildThree),
        ("UI/GuideBoardFour", LessonLayouts.BuildFour),
        ("UI/GuideWinDialog", GuideWinLayout.Build),
        ("UI/PlayingMethodGuideBoard", PlayingMethodGuideBoardLayout.Build),

        // Services
        ("UI/AlphaBg", () => OverlayLayouts.Scrim("AlphaBg")),
        ("UI/AlphaBGBlock", () => OverlayLayouts.Scrim("AlphaBGBlock")),
        ("UI/TarvoAdDialog", TarvoAdDialogLayout.Build),
        ("UI/QRCodeDialog", QRCodeDialogLayout.Build),
        ("UI/TRPass", TRPassLayout.Build),
    ];

    /// <summary>
    /// Has to run before the first of these screens is opened by path, since this is what gives
    /// Assets their builders.
    /// </summary>
    public static void Register()
    {
        // The function is passed on uncalled, so a layout that reads the running game, as the
        // difficulty rows read Client.Ins for their colours, does so only when it is built.
        foreach (var (path, build) in All) Assets.RegisterTemplate(path, build);
    }
}

/*
 * Builds the win screen on a Celebration board: three stars, a note, two rows of times and two
 * buttons.
 */
namespace Sudoku.Game;

internal static class GuideWinLayout
{
    public static SceneObject Build()
    {
        var board = new Celebration("GuideWinDialog", "GUIDEWIN_TITLE");
        for (var star = 1; star <= 3; star++) board.Star(star);
        board.Note("Praise", "GUIDEWIN_BODY");

        // The initializer also adds the rows to the board, so swapping TxtTime and TxtBest here
        // would change their order.
        var screen = board.Root.Add(new GuideWin
        {
            ImgBanner = board.Banner,
            SdBanner = Shader.Reveal,
            TxtTime = board.Row("TxtTime", Icons.Clock, "WIN_TIME"),
            TxtBest = board.Row("TxtBest", Icons.Cup, "WIN_WEEK_BEST"),
        });
        board.PrimaryButton("btnNewGame", "GUIDEWIN_NEW_GAME").Clicked += screen.OnNewGameClick;
        board.QuietButton("btnHome", "GUIDEWIN_HOME").AnsweringEscape().Clicked += screen.OnHomePageClick;
        return board.Root;
    }
}

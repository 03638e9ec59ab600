/*
 * Builds the classic win board on the Celebration frame: stars, a note, the results and, below a
 * line, the day's gift track. Rows stack in the order they are added to the card, so the track has
 * to follow the results. GameWinBoard gets the parts that change with the result or the theme.
 */
namespace Sudoku.Game;

internal static class GameWinBoardLayout
{
    public static SceneObject Build()
    {
        var board = new Celebration("GameWinBoard", "WIN_TITLE");
        // The first star stays gold whatever the count, so its socket is hidden and the screen
        // gets no reference to it.
        board.Star(1).Socket.Hidden();
        var (second, third) = (board.Star(2), board.Star(3));
        var defeat = board.Note("TxtDefeat");
        var (level, time, weekBest) = board.Results("TxtLevelType", "TxtTime", "TxtBestTimeWeek");
        // The line starts 20 down and is 2 thick, which leaves 38 of the band's 60 beneath it.
        board.Card.Child("Rule", Kit.Band(60)).Box("Line", Place.Top(20, 2), Tone.Line);
        var tasks = board.Card.Child("DailyTask", Kit.Band(TaskTrackLayout.Height));

        var screen = board.Root.Add(new GameWinBoard
        {
            ObjDefeat = defeat.Owner,
            TxtDefeat = defeat,
            TxtLevelType = level,
            TxtTime = time,
            TxtBestTimeWeek = weekBest,
            ImgSecondNo = second.Socket,
            ImgSecondYes = second.Gold,
            ImgThirdNo = third.Socket,
            ImgThirdYes = third.Gold,
            TxtDailyProgress = TaskTrackLayout.Heading(tasks, "TxtDailyProgress"),
            Track = TaskTrackLayout.Build(tasks),
            ImgBanner = board.Banner,
            SdBanner = Shader.Reveal,
            btnStatisIcon = board.Root.IconButton("btnStatisIcon", Page.RightCorner(), Icons.Chart, Tone.OnFill),
            ImgBg = board.Background,
            ImgLight = board.Light,
            Sprites = CelebrationArt.Backgrounds,
            SpriteLight = CelebrationArt.Lights,
        });
        screen.btnStatisIcon.Clicked += screen.OnBtnStatisicsClick;
        board.PrimaryButton("btnNewGame", "WIN_NEW_GAME").Clicked += screen.OnDifficultySelectClick;
        // The theme classes are sorted out after this, when the last button is in the tree, so
        // that the sorting finds the whole board under the root.
        board.QuietButton("btnHome", "WIN_HOME").AnsweringEscape().Clicked += screen.OnGoToHomePageClick;
        (screen.ChangeTheme, screen.GameWinBoardTheme) = Theming.SortIntoClasses(board.Root);
        return board.Root;
    }
}

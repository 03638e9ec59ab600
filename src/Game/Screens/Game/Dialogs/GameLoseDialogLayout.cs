/*
 * Builds the losing dialog from top to bottom, then hands its parts to GameLoseDialog and wires
 * the three buttons. The theme classes are sorted last, from the finished tree, and stored on the
 * screen for OnUIShow to paint with.
 */
namespace Sudoku.Game;

internal static class GameLoseDialogLayout
{
    private static readonly Sprite Heart =
        Icons.Stroked("M12 20C6 16 3.5 12.5 3.5 9a4.4 4.4 0 0 1 8.5-1.6A4.4 4.4 0 0 1 20.5 9c0 3.5-2.5 7-8.5 11z");

    private static readonly Sprite BrokenHeart = new(120, 100, sketch => sketch
        .Path("M54 18C44 0 6 2 6 36c0 22 20 42 48 60l5-24-12-15 14-17z", Color.Rgb(0xF2645A))
        .Path("M63 18c12-18 51-15 51 19 0 22-22 42-52 60l6-26-11-14 13-16z", Color.Rgb(0xD9453E))
        .Path("M18 36c0-9 5-15 13-16", Color.Rgb(0xFFC9C4), 5));

    public static SceneObject Build()
    {
        var dialog = new Dialog("GameLoseDialog");
        dialog.Band("Picture", 170).Icon("Heart", Place.Fill(), BrokenHeart, Tone.Own);
        dialog.Title("LOSE_TITLE");
        dialog.Paragraph("LOSE_BODY");
        // The extra 48 pays for the block's margins of 24 above and 24 below, so the track keeps
        // its full height.
        var tasks = dialog.Inset("ObjShowSlider", TaskTrackLayout.Height + 48);
        var block = tasks.Child("DailyTask", Place.Fill(36, 24, 36, 24));
        dialog.Gap();
        var secondChance = dialog.Content.PrimaryButton("btnSecondChance", "LOSE_SECOND_CHANCE");
        // The row and icon are kept because the screen realigns the row and switches the icon on
        // when it shows the tasks.
        var (row, icon) = secondChance.WithIcon(Heart, Tone.OnFill);

        // Initialisers run in the order written, so the heading enters the block before the track
        // does.
        var screen = dialog.Root.Add(new GameLoseDialog
        {
            Fader = dialog.Fader,
            ObjShowSlider = tasks,
            DailyTaskTip = TaskTrackLayout.Heading(block, "DailyTaskTip"),
            Track = TaskTrackLayout.Build(block),
            ObjIconVideo = icon.Owner,
            LayoutGroup = row,
        });
        // The other two buttons must also be added before the sorting below, or their parts would
        // be absent from the tree it receives.
        secondChance.Clicked += screen.OnSecondChanceClick;
        dialog.Content.SecondaryButton("btnRestart", "LOSE_RESTART").Clicked += screen.OnRestartGameClick;
        dialog.Content.QuietButton("btnNewGame", "LOSE_NEW_GAME").Clicked += screen.OnNewGameClick;
        (screen.ChangeTheme, screen.GameLoseDialogThemes) = Theming.SortIntoClasses(dialog.Root);
        return dialog.Root;
    }
}

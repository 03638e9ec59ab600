/*
 * Builds the goal dialog in reading order and gives its parts to GoalDialog. The local Figure
 * method adds a row to the figures panel, so the panel must exist before the initialiser calls it.
 * Theme classes are sorted once the start button is in the tree.
 */
namespace Sudoku.Game;

internal static class GoalDialogLayout
{
    public static SceneObject Build()
    {
        var dialog = new Dialog("GoalDialog");
        var stars = dialog.Band("Stars", 190);
        // The side stars reach inward to 160 - 65 = 95 from the middle and the large star reaches
        // out to 90, which leaves a gap of 5.
        stars.Icon("Left", Place.Center(130, 130, right: -160, down: 26), CelebrationArt.GoldStar, Tone.Own);
        stars.Icon("Middle", Place.Center(180, 180), CelebrationArt.GoldStar, Tone.Own);
        stars.Icon("Right", Place.Center(130, 130, right: 160, down: 26), CelebrationArt.GoldStar, Tone.Own);
        dialog.Title("GOAL_TITLE");
        var minutes = dialog.Paragraph(null, "TextMinute");
        var figures = dialog.Inset("obj_FinishInfo", 240);
        dialog.Gap();

        var screen = dialog.Root.Add(new GoalDialog
        {
            TextMinute = minutes,
            obj_FinishInfo = figures,
            textFinishSudoku = Figure("textFinishSudoku", 20, Icons.Check),
            textFinishStar = Figure("textFinishStar", 120, Icons.Star),
            btnStart = dialog.Content.PrimaryButton("btnStart", "GOAL_START"),
        });
        screen.btnStart.Clicked += screen.OnGoalDialogStartClick;
        (screen.ChangeTheme, screen.GoalDialogThemes) = Theming.SortIntoClasses(dialog.Root);
        return dialog.Root;

        // Rows are 100 high, so starts of 20 and 120 fill the 240 panel with 20 left above and
        // below.
        Text Figure(string name, float y, Sprite icon)
        {
            var row = figures.Child(name + "Row", Place.Top(y, 100));
            row.Icon("Icon", Place.Left(36, 56, 56), icon);
            return row.Label(name, Place.Fill(116, 0, 24, 0), (TextStyle.Caption with { Size = 35 }).Left);
        }
    }
}

/*
 * Builds the achievement dialog and connects it to a GoodCommentDialog component. The title and
 * the record line are made without a text key, because OnUIShow writes them. Theme classes are
 * sorted last, when the close button is in the tree too.
 */
namespace Sudoku.Game;

internal static class GoodCommentDialogLayout
{
    private const float PopDelay = 0.15f;

    public static SceneObject Build()
    {
        var dialog = new Dialog("GoodCommentDialog");
        dialog.Halo(300).Icon("Star", Place.Fill(50), CelebrationArt.GoldStar, Tone.Own).Owner.Add(new PopIn(PopDelay));
        dialog.Content.Paragraph("Kicker", TextStyle.Item with { Size = 38, Tone = Tone.Accent }, "ACHIEVED_TITLE");
        var achievement = dialog.Title(null, "textAchievement");
        var record = dialog.Paragraph(null, "textRecord");
        dialog.Gap();
        var review = dialog.Content.PrimaryButton("ObjComment", "ACHIEVED_RATE");

        // ObjComment is the review button's own object, so hiding it after a click takes away just
        // that button.
        var screen = dialog.Root.Add(new GoodCommentDialog
        {
            ObjComment = review.Owner,
            textAchievement = achievement,
            textRecord = record,
        });
        review.Clicked += screen.OnCommentEntranceClick;
        dialog.Content.QuietButton("btnClose", "ACHIEVED_CLOSE").AnsweringEscape().Clicked += screen.OnCloseClick;
        (screen.ChangeTheme, screen.GoodCommentDialogThemes) = Theming.SortIntoClasses(dialog.Root);
        return dialog.Root;
    }
}

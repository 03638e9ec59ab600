/*
 * Builds the star-rating dialog: picture, texts, a row of stars and two buttons, with a
 * CommentDialog component wired to them. Build makes most widgets first, since the component's
 * required members take them. It then connects the clicks and last sorts the finished tree into
 * theme classes, which the component applies when shown.
 */
namespace Sudoku.Game;

internal static class CommentDialogLayout
{
    private const int Stars = 5;

    public static SceneObject Build()
    {
        var dialog = new Dialog("CommentDialog");
        var tile = dialog.Band("Picture", 260).Box("Tile", Place.Center(260, 260), Tone.Page, radius: 48).Owner;
        tile.Icon("Logo", Place.Fill(26), null, Tone.Own).Showing(Art.Logos);
        dialog.Title("RATE_TITLE");
        dialog.Paragraph("RATE_BODY");
        var row = dialog.Band("Stars", 150);
        // The list is made once; enumerating the lazy query again would add five more buttons to
        // the row.
        var stars = Enumerable.Range(0, Stars)
            .Select(index => row.IconButton($"starOff{index + 1}", Place.Column(index, Stars), Art.Star, Tone.Line, size: 120))
            .ToList();
        dialog.Gap();

        // StarOnList keeps the order of the buttons, as Choose lights stars by index: three stars
        // show entries 0, 1 and 2.
        var screen = dialog.Root.Add(new CommentDialog
        {
            starOff1 = stars[0],
            starOff2 = stars[1],
            starOff3 = stars[2],
            starOff4 = stars[3],
            starOff5 = stars[4],
            StarOnList = stars.ConvertAll(star =>
                star.Owner.Icon("On", Place.Center(124, 124), CelebrationArt.GoldStar, Tone.Own).Hidden().Owner),
            btnYes = dialog.Content.PrimaryButton("btnYes", "RATE_YES"),
            btnNo = dialog.Content.QuietButton("btnNo", "RATE_NO").AnsweringEscape(),
        });
        screen.starOff1.Clicked += screen.OnStar1Click;
        screen.starOff2.Clicked += screen.OnStar2Click;
        screen.starOff3.Clicked += screen.OnStar3Click;
        screen.starOff4.Clicked += screen.OnStar4Click;
        screen.starOff5.Clicked += screen.OnStar5Click;
        screen.btnYes.Clicked += screen.OnCommentDialogYesCLick;
        screen.btnNo.Clicked += screen.OnCommentDialogNoClick;
        (screen.ChangeTheme, screen.CommentDialogThemes) = Theming.SortIntoClasses(dialog.Root);
        return dialog.Root;
    }
}

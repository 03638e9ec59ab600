/*
 * Builds the dialog that shows when a cup was won and the one that presents a cup with confetti.
 * Both leave the month's text and the cup's picture blank for CupDialog.Present to fill in. They
 * share Cup for the picture and Finish for the closing button, the theme and the screen component.
 */
namespace Sudoku.Game;

internal static class CupDialogLayouts
{
    private const float HaloSize = 480;
    private const float CupSize = 340;
    private const float PopDelay = 0.15f;

    public static SceneObject BuildShow()
    {
        var dialog = new Dialog("DailyCupShowDialog");
        // Has no text key, because Present writes the year and month here.
        var month = dialog.Title(null, "TxtDate");
        var disc = dialog.Band("Picture", HaloSize).Box("Halo", Place.Center(HaloSize, HaloSize), Tone.AccentSoft, Image.Round).Owner;
        var wonOn = dialog.Band("WonOn", 80).AsRow(spacing: 16);
        wonOn.Label("Caption", Kit.Band(80), TextStyle.Body, "CUPSHOW_WON_ON").Snug(maxWidth: 440);
        // Initializers run in written order, so the rays join the disc before the cup does.
        return Finish(dialog, "CUPSHOW_CLOSE", new DailyCupShowDialog
        {
            TxtDate = month,
            ImgLight = disc.Icon("ImgLight", Place.Fill(), Art.Rays, Tone.Own).Toned(Tone.Card, 0.5f),
            ImgCup = Cup(disc),
            imageCups = CupArt.Won,
            WonOn = wonOn,
            TxtDateGet = wonOn.Label("TxtDateGet", Kit.Band(80), TextStyle.Item).Snug(maxWidth: 300),
        });
    }

    public static SceneObject BuildGet()
    {
        var dialog = new Dialog("DailyCupGetDialog");
        dialog.Title("CUPGET_TITLE");
        var halo = dialog.Halo(HaloSize);
        var cup = Cup(halo);
        halo.Child("Confetti", Place.Center(0, 0)).Add<Confetti>();
        // The order of these calls is the order down the dialog, so the month stands between the
        // picture and the body text.
        var month = dialog.Content.Paragraph("TxtDate", TextStyle.Title);
        dialog.Paragraph("CUPGET_BODY");
        dialog.Gap();
        return Finish(dialog, "CUPGET_CLOSE", new DailyCupGetDialog { ImgCup = cup, imageCups = CupArt.Won, TxtDate = month });
    }

    private static Image Cup(SceneObject disc)
    {
        // No sprite yet: the month is known only when Present runs.
        var cup = disc.Icon("ImgCup", Place.Center(CupSize, CupSize), null, Tone.Own);
        cup.Owner.Add(new PopIn(PopDelay));
        return cup;
    }

    /// <summary>
    /// Has to come last: the theme is collected from what already hangs under the root, which must
    /// include the closing button.
    /// </summary>
    private static SceneObject Finish(Dialog dialog, string closeKey, CupDialog screen)
    {
        dialog.Content.PrimaryButton("btnBack", closeKey).AnsweringEscape().Clicked += screen.OnBtnBackClick;
        (screen.ChangeTheme, screen.DialogThemes) = Theming.SortIntoClasses(dialog.Root);
        return dialog.Root.Add(screen).Owner;
    }
}

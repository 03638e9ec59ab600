/*
 * Builds the first-start question with its logo, text and three answers, each wired to a method of
 * AskDialog.
 */
namespace Sudoku.Game;

internal static class AskDialogLayout
{
    public static SceneObject Build()
    {
        var dialog = new Dialog("AskDialog", ownScrim: true);
        var tile = dialog.Band("Picture", 300).Card("Tile", Place.Center(300, 300), Tone.Page).Owner;
        tile.Icon("Logo", Place.Fill(30), null, Tone.Own).Showing(Art.Logos);
        dialog.Title("ASK_TITLE");
        dialog.Paragraph("ASK_BODY");
        dialog.Gap();

        var screen = dialog.Root.Add<AskDialog>();
        // Only this answer opens the first lesson; the other two both end in OnPlayClick, which
        // just closes the dialog and sets the flag.
        dialog.Content.PrimaryButton("btnNotPlay", "ASK_NEVER").Clicked += screen.OnNotPlayClick;
        dialog.Content.SecondaryButton("btnPlay", "ASK_SOMETIMES").Clicked += screen.OnPlayClick;
        dialog.Content.SecondaryButton("btnAlwaysPlay", "ASK_OFTEN").Clicked += screen.OnAlwaysPlayClick;
        return dialog.Root;
    }
}

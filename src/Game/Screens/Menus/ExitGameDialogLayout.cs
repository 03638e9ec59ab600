/*
 * Stacks the exit dialog's picture, texts and two buttons, and connects the buttons to
 * ExitGameDialog.
 */
namespace Sudoku.Game;

internal static class ExitGameDialogLayout
{
    private static readonly Sprite Door = Icons.Stroked("M13 4H5.5v16H13M10.5 12h10M17 8.5l3.5 3.5-3.5 3.5");

    public static SceneObject Build()
    {
        var dialog = new Dialog("ExitGameDialog");
        dialog.Band("Picture", 170).IconDisc("Door", Place.Center(170, 170), Door);
        dialog.Title("EXIT_TITLE");
        dialog.Paragraph("EXIT_BODY");
        dialog.Gap();
        var screen = dialog.Root.Add(new ExitGameDialog
        {
            btnYes = dialog.Content.PrimaryButton("btnYes", "EXIT_YES"),
            btnNo = dialog.Content.QuietButton("btnNo", "EXIT_NO").AnsweringEscape(),
        });
        // The screen needs both buttons to be created, and the handlers need the screen, so the
        // wiring comes last.
        screen.btnYes.Clicked += screen.OnYesClick;
        screen.btnNo.Clicked += screen.OnNoClick;
        return dialog.Root;
    }
}

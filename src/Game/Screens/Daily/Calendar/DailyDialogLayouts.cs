/*
 * Builds the welcome dialog and the dialog that asks whether to continue or restart a day. Both
 * methods add the texts from top to bottom, then the screen component with its buttons, and return
 * the dialog's root. Clicks are connected last, because the handlers belong to the screen, which
 * needs its buttons to be created.
 */
namespace Sudoku.Game;

internal static class DailyDialogLayouts
{
    public static SceneObject BuildWelcome()
    {
        var dialog = new Dialog("DailyWelcomeDialog");
        dialog.Halo(340).Icon("Cup", Place.Center(240, 240), CupArt.Of(Clock.Today.Month, won: true), Tone.Own);
        dialog.Title("DAILYWELCOME_TITLE");
        dialog.Paragraph("DAILYWELCOME_BODY");
        dialog.Gap();

        var screen = dialog.Root.Add(new DailyWelcome
        {
            btnContinue = dialog.Content.PrimaryButton("btnContinue", "DAILYWELCOME_CONTINUE").AnsweringEscape(),
        });
        screen.btnContinue.Clicked += screen.OnContinueClick;
        (screen.ChangeTheme, screen.DailyWelcomeTheme) = Theming.SortIntoClasses(dialog.Root);
        return dialog.Root;
    }

    public static SceneObject BuildStart()
    {
        // The path in DailyStartDialog.Show has the same spelling, so change both together.
        var dialog = new Dialog("DailyStartDiolog");
        dialog.Title("DAILYSTART_TITLE");
        dialog.Paragraph("DAILYSTART_BODY");
        dialog.Gap();

        var screen = dialog.Root.Add(new DailyStartDialog
        {
            btnContinue = dialog.Content.PrimaryButton("btnContinue", "DAILYSTART_CONTINUE"),
            btnRestart = dialog.Content.QuietButton("btnRestart", "DAILYSTART_RESTART"),
        });
        screen.btnContinue.Clicked += screen.OnContinueClick;
        screen.btnRestart.Clicked += screen.OnRestartClick;
        // Needs no field on the screen: it only closes the dialog, as OnContinueClick does before
        // it opens the board.
        dialog.Content.CloseButton("btnBack").Clicked += screen.OnBackClick;
        return dialog.Root;
    }
}

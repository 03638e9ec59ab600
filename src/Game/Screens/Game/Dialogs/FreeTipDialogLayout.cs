/*
 * Stacks the hint offer from a bulb on its halo down to the two buttons, then adds the screen
 * component and routes each click to it. The skip button is the one that also answers Escape.
 */
namespace Sudoku.Game;

internal static class FreeTipDialogLayout
{
    public static SceneObject Build()
    {
        var dialog = new Dialog("FreeTipDialog");
        dialog.Halo(280).Icon("Bulb", Place.Fill(50), Art.HintItem, Tone.Own);
        dialog.Title("FREETIP_TITLE");
        dialog.Paragraph("FREETIP_BODY");
        dialog.Gap();

        var screen = dialog.Root.Add(new FreeTipDialog
        {
            btnLook = dialog.Content.PrimaryButton("btnLook", "FREETIP_LOOK"),
            btnJump = dialog.Content.QuietButton("btnJump", "FREETIP_SKIP").AnsweringEscape(),
        });
        screen.btnLook.Clicked += screen.OnLookCLick;
        screen.btnJump.Clicked += screen.OnJumpCLick;
        return dialog.Root;
    }
}

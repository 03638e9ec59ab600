/*
 * Builds the address dialog, making the code's picture before the screen because QRCodeDialog
 * requires it, and then wires the close button to OnCloseClick.
 */
namespace Sudoku.Game;

internal static class QRCodeDialogLayout
{
    public static SceneObject Build()
    {
        var dialog = new Dialog("QRCodeDialog");
        dialog.Title("UI_QRCODEDIALOG_TITLE");
        var code = dialog.Band("Code", 680).QRCode("imgQRCode", Place.Center(660, 660));
        dialog.Paragraph("UI_QRCODEDIALOG_BODY");
        var screen = dialog.Root.Add(new QRCodeDialog { imgQRCode = code });
        dialog.Content.CloseButton("btnClose").Clicked += screen.OnCloseClick;
        return dialog.Root;
    }
}

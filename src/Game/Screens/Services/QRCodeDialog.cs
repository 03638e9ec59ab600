namespace Sudoku.Game;

/// <summary>Hands a web address from a TV to the player's phone.</summary>
public sealed class QRCodeDialog : UIBehaviour
{
    public const string ITEM_NAME = "UI/QRCodeDialog";

    public required PictureBox imgQRCode;

    public static void Show(string URL) => ModMenu.Ins.Overlay(["UI/AlphaBg", ITEM_NAME], URL);

    public override void OnUIShow(object[] args) => imgQRCode.Picture = QRGenerator.EncodeString((string)args[0]);

    public void OnCloseClick() => ModMenu.Ins.Back(destroy: true);
}

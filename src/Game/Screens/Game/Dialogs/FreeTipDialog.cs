namespace Sudoku.Game;

/// <summary>Offers a free hint. No screen opens it yet, and the offer is not connected to the board.</summary>
public sealed class FreeTipDialog : UIBehaviour
{
    public required Button btnJump;
    public required Button btnLook;

    public static void Show() => ModMenu.Ins.Overlay(["UI/BlackBg", "UI/FreeTipDialog"]);

    public void OnJumpCLick() => ModMenu.Ins.Back(destroy: true);

    public void OnLookCLick() { }
}

/*
 * Opens over a black veil, then quits the application or goes back, destroying the dialog.
 */
namespace Sudoku.Game;

/// <summary>Asks whether to leave the game.</summary>
public sealed class ExitGameDialog : UIBehaviour
{
    public required Button btnYes;
    public required Button btnNo;

    public static void Show() => ModMenu.Ins.Overlay(["UI/BlackBg", "UI/ExitGameDialog"]);

    public void OnYesClick() => Application.Quit();

    public void OnNoClick() => ModMenu.Ins.Back(destroy: true);
}

/*
 * Opens the welcome overlay once and remembers that in the game's isFirstEntranceDaily, then
 * colours the dialog by the game's colorIndex as it appears.
 */
namespace Sudoku.Game;

/// <summary>Explains the daily challenge, the first time its page is opened.</summary>
public sealed class DailyWelcome : UIBehaviour
{
    public required Button btnContinue;
    public BaseTheme[] DailyWelcomeTheme = [];
    public ChangeTheme ChangeTheme = new();

    public static void Show()
    {
        // True means that the welcome has already been shown, which is the reverse of how the name
        // reads.
        if (Client.Ins.Game.isFirstEntranceDaily) return;
        ModMenu.Ins.Overlay(["UI/BlackBg", "UI/DailyWelcomeDialog"]);
        Client.Ins.Game.isFirstEntranceDaily = true;
    }

    public override void OnUIShow(object[] args)
    {
        base.OnUIShow(args);
        ChangeTheme.ChangeColorFromTheme(DailyWelcomeTheme[Client.Ins.Game.colorIndex]);
    }

    public void OnContinueClick() => ModMenu.Ins.Back(destroy: true);
}

namespace Sudoku.Game;

/// <summary>Asks, at the first start, whether the player knows Sudoku. One who does not gets the lessons.</summary>
public sealed class AskDialog : UIBehaviour
{
    public static void Show() => ModMenu.Ins.Overlay(["UI/AskDialog"]);

    public void OnNotPlayClick()
    {
        OnPlayClick();
        GuideOne.Show();
    }

    public void OnPlayClick()
    {
        ModMenu.Ins.Back(destroy: true);
        Client.Ins.Game.isFirstEnterGame = true;
    }

    public void OnAlwaysPlayClick() => OnPlayClick();
}

namespace Sudoku.Game;

/// <summary>Announces a cup that has just been won.</summary>
public sealed class DailyCupGetDialog : CupDialog
{
    private DateTime rewardTime;

    /// <param name="dateTime">Any day of the cup's month.</param>
    public static void Show(DateTime dateTime) => ModMenu.Ins.Overlay(["UI/BlackBg", "UI/DailyCupGetDialog"], [dateTime]);

    public override void OnUIShow(object[] args)
    {
        base.OnUIShow(args);
        rewardTime = (DateTime)args[0];
        Present(rewardTime.Year, rewardTime.Month);
    }
}

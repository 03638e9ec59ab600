namespace Sudoku.Game;

/// <summary>Shows a cup from the shelves, with the day it was won.</summary>
public sealed class DailyCupShowDialog : CupDialog
{
    private const float TurnSeconds = 8;

    public required Image ImgLight;
    public required Text TxtDateGet;

    /// <summary>The line that holds <see cref="TxtDateGet"/>, hidden when no date is recorded.</summary>
    public required SceneObject WonOn;

    private int year;
    private int month;
    private DateTime getTime;

    public static void Show(int year, int month, DateTime getTime) =>
        ModMenu.Ins.Overlay(["UI/BlackBg", "UI/DailyCupShowDialog"], [year, month, getTime]);

    public override void OnUIShow(object[] args)
    {
        base.OnUIShow(args);
        (year, month, getTime) = ((int)args[0], (int)args[1], (DateTime)args[2]);
        Present(year, month);
        TxtDateGet.Value = $"{getTime.Month}/{getTime.Day}/{getTime.Year}";
        WonOn.Active = getTime != default;
        ImgLight.Transform.TurnTo(-360, TurnSeconds).Eased(Ease.Linear).Looped();
    }
}

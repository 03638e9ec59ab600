/*
 * Gives the cup dialogs their common fields, closing and Present, which applies the theme, writes
 * the month and shows the cup. imageCups must list January first.
 */
namespace Sudoku.Game;

/// <summary>A dialog that presents the cup of one month.</summary>
public abstract class CupDialog : UIBehaviour
{
    public required Image ImgCup;
    public required Text TxtDate;
    public required Sprite[] imageCups;
    public BaseTheme[] DialogThemes = [];
    public ChangeTheme ChangeTheme = new();

    public void OnBtnBackClick() => ModMenu.Ins.Back(destroy: true);

    protected void Present(int year, int month)
    {
        ChangeTheme.ChangeColorFromTheme(DialogThemes[Client.Ins.Game.colorIndex]);
        TxtDate.Value = $"{year}.{month}";
        // A month outside the array gives null, so the picture stays as it is and a message is
        // logged instead of an exception.
        if (imageCups.ElementAtOrDefault(month - 1) is { } cup) ImgCup.Sprite = cup;
        else Log.Message("奖杯编号超出下标");
    }
}

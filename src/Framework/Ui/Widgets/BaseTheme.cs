namespace Sudoku.Framework.Ui.Widgets;

/// <summary>A screen's colours in one theme, by the classes of its <see cref="ChangeTheme"/>.</summary>
public sealed class BaseTheme
{
    public List<Color> ImgColorType = [];
    public List<Color> TxtColorType = [];
}

namespace Sudoku.Framework.Ui.Widgets;

/// <summary>A screen's images and texts in eight colour classes each. A class with no elements needs no colour.</summary>
public sealed class ChangeTheme
{
    public List<Image> ImgType0 = [], ImgType1 = [], ImgType2 = [], ImgType3 = [];
    public List<Image> ImgType4 = [], ImgType5 = [], ImgType6 = [], ImgType7 = [];
    public List<Text> TxtType0 = [], TxtType1 = [], TxtType2 = [], TxtType3 = [];
    public List<Text> TxtType4 = [], TxtType5 = [], TxtType6 = [], TxtType7 = [];

    // Filled afresh for each change, since a screen may have given a class another list.
    private readonly List<List<Image>> AllImgList = [];
    private readonly List<List<Text>> AllTxtList = [];

    public void ChangeColorFromTheme(List<Color> theme_ImgColorType, List<Color> theme_TxtColorType)
    {
        ChangeImgColor(theme_ImgColorType);
        ChangeTxtColor(theme_TxtColorType);
    }

    public void ChangeImgColor(List<Color> colors)
    {
        AllImgList.Clear();
        AllImgList.AddRange(ImgType0, ImgType1, ImgType2, ImgType3, ImgType4, ImgType5, ImgType6, ImgType7);
        Paint(AllImgList, colors);
    }

    public void ChangeTxtColor(List<Color> colors)
    {
        AllTxtList.Clear();
        AllTxtList.AddRange(TxtType0, TxtType1, TxtType2, TxtType3, TxtType4, TxtType5, TxtType6, TxtType7);
        Paint(AllTxtList, colors);
    }

    private static void Paint<T>(List<List<T>> classes, List<Color> colors) where T : Graphic
    {
        for (var i = 0; i < classes.Count; i++)
            foreach (var graphic in classes[i]) graphic.Color = colors[i];
    }
}

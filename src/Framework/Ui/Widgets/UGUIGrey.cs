namespace Sudoku.Framework.Ui.Widgets;

/// <summary>Drains graphics of their colour, and gives it back.</summary>
public static class UGUIGrey
{
    public static Material UI_Default_Grey_Mat { get; } = MakeMaterial();

    public static bool IsGrey(Graphic graphic) => graphic.Material == UI_Default_Grey_Mat;

    public static void SetGreyMaterail(Graphic graphic, bool grey, Material? originMaterial = null) =>
        graphic.Material = grey ? UI_Default_Grey_Mat : originMaterial;

    /// <summary>Switches a button on or off; while it is off, it and all that it shows are grey.</summary>
    /// <param name="labelColor">Not used.</param>
    public static void SetBtnDisableGrey(Button button, bool enable, Color? labelColor = null)
    {
        button.Interactable = enable;
        foreach (var graphic in button.Owner.GetAllInChildren<Graphic>()) SetGreyMaterail(graphic, !enable);
    }

    private static Material MakeMaterial()
    {
        if (Shader.Find("UI/Default-Grey") is { } shader) return new Material(shader);
        Log.Error("没有找到UI/Default-Grey，你是否移除了它?");
        return new Material(Shader.Grey);
    }
}

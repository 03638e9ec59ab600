namespace Sudoku.Framework.Ui.Widgets;

/// <summary>Swaps two images and recolours a text by the state of the toggle on its object.</summary>
public sealed class HandlerToggle : Component
{
    public Text? targetsText;
    public SceneObject? onImage;
    public SceneObject? offImage;
    public Color onColor = Color.White;
    public Color offColor = Color.White;

    public Toggle toggle => field ??= Owner.Require<Toggle>();

    public void SetOnColor(float r, float g, float b, float a) => onColor = new Color(r, g, b, a);

    public void SetOffColor(float r, float g, float b, float a) => offColor = new Color(r, g, b, a);

    /// <summary>Applies the two colours to the images and the text.</summary>
    public void SetInitColor()
    {
        onImage?.Require<Image>().Color = onColor;
        offImage?.Require<Image>().Color = offColor;
        ColorText(toggle.IsOn);
    }

    protected override void OnWake()
    {
        toggle.Changed += Show;
        Show(toggle.IsOn);
    }

    private void Show(bool isOn)
    {
        ColorText(isOn);
        if (onImage is not null && offImage is not null) (onImage.Active, offImage.Active) = (isOn, !isOn);
    }

    private void ColorText(bool isOn) => targetsText?.Color = isOn ? onColor : offColor;
}

namespace Tarvo.Ravex;

/// <summary>Colours an image by the value of the slider on its object, blending through evenly spaced colours.</summary>
public sealed class SliderColors : Component
{
    /// <summary>The first image on or under the slider when not set.</summary>
    public Image? target;

    public Color[] colors = [];

    private Slider? mSlider;

    protected override void OnStart()
    {
        mSlider = Owner.Get<Slider>();
        if (mSlider is null)
        {
            Log.Error("Slider null");
            return;
        }

        target ??= Owner.GetInChildren<Image>();
        mSlider.Changed += Show;
        Show(mSlider.Value);
    }

    private void Show(float value)
    {
        if (colors.Length == 0) return;
        var place = value * (colors.Length - 1);
        var index = (int)place;
        target?.Color = index + 1 < colors.Length ? Color.Lerp(colors[index], colors[index + 1], place - index) : colors[index];
    }
}

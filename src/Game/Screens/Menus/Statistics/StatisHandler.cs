namespace Sudoku.Game;

/// <summary>Colours and underlines a tab of the statistics while it is the chosen one.</summary>
public sealed class StatisHandler : Component
{
    public required Toggle toggle;
    public SceneObject? onImg;
    public Text? text;
    public Color onColor, offColor;

    public void OnStatisToggleChanged(bool isOn)
    {
        text?.Color = isOn ? onColor : offColor;
        onImg?.Active = isOn;
    }

    protected override void OnWake()
    {
        toggle.Changed += OnStatisToggleChanged;
        OnStatisToggleChanged(toggle.IsOn);
    }
}

namespace Sudoku.Framework.Ui.Widgets;

/// <summary>Shows one object while the toggle on its object is on, and another while it is off.</summary>
public abstract class ToggleNodes : Component
{
    public SceneObject? onNode;
    public SceneObject? offNode;

    private Toggle? _toggle;

    private Toggle Toggle => _toggle ??= Owner.Require<Toggle>();

    public void Refresh()
    {
        onNode?.Active = Toggle.IsOn;
        offNode?.Active = !Toggle.IsOn;
    }

    protected override void OnWake()
    {
        Toggle.Changed += _ => Refresh();
        Refresh();
    }
}

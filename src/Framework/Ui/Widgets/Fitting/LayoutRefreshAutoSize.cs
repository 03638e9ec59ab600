namespace UI;

/// <summary>Has the layout on its object work out its sizes again, one frame after the object is shown.</summary>
public sealed class LayoutRefreshAutoSize : Component
{
    public Layout? layoutGroup;

    /// <summary>Set by a layout that needs no refresh.</summary>
    public bool hasRefreshed;

    protected override void OnEnable()
    {
        if (!hasRefreshed) After(Wait.NextFrame, Refresh);
    }

    private void Refresh()
    {
        if (!Owner.ActiveInScene && hasRefreshed) return;
        layoutGroup = Owner.Require<Layout>();
        layoutGroup.Enabled = false;
        layoutGroup.Enabled = true;
    }
}

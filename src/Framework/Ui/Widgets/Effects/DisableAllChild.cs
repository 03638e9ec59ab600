namespace UI;

/// <summary>One switch for a set of objects.</summary>
public sealed class DisableAllChild : Component
{
    public SceneObject[] HideObjects = [];

    public void HideAllObjects() => Array.ForEach(HideObjects, node => node.Active = false);

    public void ShowAllObjects() => Array.ForEach(HideObjects, node => node.Active = true);
}

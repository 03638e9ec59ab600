namespace RUI;

/// <summary>Screens that open and close together, such as a backdrop and its dialog. Hold one to come back to it.</summary>
public sealed class UIGroup
{
    internal UIGroup(UIStack stack, IEnumerable<Template> templates)
    {
        Stack = stack;
        gameObject = stack.CreateGroupObject ? stack.Owner.Child("Group", Place.Fill()) : null;
        Items = [.. templates.Select(Spawn)];
    }

    public UIStack Stack { get; }

    /// <summary>The container of the group's screens, if the stack makes such.</summary>
    public SceneObject? gameObject { get; }

    /// <summary>Bottom first.</summary>
    public IReadOnlyList<UIItem> Items { get; }

    /// <summary>Whether the group was paused by an overlay and is still to be resumed.</summary>
    internal bool IsOverlaid { get; private set; }

    internal IEnumerable<IUIStackBehaviour> Listeners => Items.SelectMany(item => item.Listeners);

    /// <summary>A reused instance lies wherever it was left among the stack's children.</summary>
    internal void BringToFront()
    {
        gameObject?.SiblingIndex = int.MaxValue;
        foreach (var item in Items) item.Instance.SiblingIndex = int.MaxValue;
    }

    internal void SendEnterStack(object[] args)
    {
        foreach (var item in Items) item.Show(args);
    }

    internal void Pause()
    {
        IsOverlaid = true;
        foreach (var behaviour in Listeners) behaviour.OnUIPause(cover: false);
    }

    /// <summary>Stops short when a hook lays the next overlay on the group.</summary>
    internal void Resume()
    {
        IsOverlaid = false;
        foreach (var behaviour in Listeners.TakeWhile(_ => !IsOverlaid)) behaviour.OnUIResume(fromCover: false);
    }

    internal void Close(bool destroy)
    {
        foreach (var behaviour in Listeners) behaviour.OnUIClose();
        foreach (var item in Items)
        {
            item.IsDespawned = true;
            Stack.Despawn(item.Instance, destroy);
        }

        gameObject?.Destroy();
    }

    private UIItem Spawn(Template template)
    {
        var instance = Stack.Spawn(template);
        if (gameObject is not null) instance.SetParent(gameObject, keepWorldPlacement: true);
        return new UIItem(template, instance, Stack.CreateCanvasPerObject ? instance.GetOrAdd<Canvas>() : null);
    }
}

namespace RUI;

/// <summary>Makes instances of templates under its own object, and can keep them for the next time.</summary>
public class UIPool : Component
{
    private readonly Dictionary<Template, UIPoolObjList> _prefabToList = [];
    private readonly Dictionary<SceneObject, UIPoolObjList> _insToList = [];

    /// <summary>The instance that has been kept longest, or else a new one.</summary>
    public SceneObject Spawn(Template template)
    {
        if (!_prefabToList.TryGetValue(template, out var list)) _prefabToList[template] = list = new UIPoolObjList(template);
        var instance = list.Spawn(Owner);
        _insToList[instance] = list;
        instance.Active = true;
        foreach (var behaviour in instance.GetAll<IUIPoolBehaviour>()) behaviour.OnUISpawned();
        return instance;
    }

    /// <summary>Takes an instance back, to destroy or to keep. One that did not come from here is left alone.</summary>
    public void Despawn(SceneObject? instance, bool destroy)
    {
        if (instance is null || !_insToList.Remove(instance, out var list)) return;
        if (!instance.IsDestroyed)
            foreach (var behaviour in instance.GetAll<IUIPoolBehaviour>()) behaviour.OnUIDespawn();

        if (destroy)
        {
            instance.Destroy();
        }
        else if (!instance.IsDestroyed)
        {
            instance.Active = false;
            if (instance.Parent != Owner) instance.SetParent(Owner, keepWorldPlacement: true);
        }

        // Only now is it up for reuse: a hook that opens the same layout again must not be handed this very instance.
        list.Despawn(instance, destroy);
    }

    /// <summary>Forgets every instance, in use or kept.</summary>
    public void Clean(bool destroy)
    {
        foreach (var list in _prefabToList.Values) list.Clean(destroy);
        _prefabToList.Clear();
        _insToList.Clear();
    }
}

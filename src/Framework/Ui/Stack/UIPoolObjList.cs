/*
 * Keeps the books on one template's instances for UIPool. An instance taken out is listed as in
 * use until Despawn queues it for reuse or, when it is to be destroyed, merely forgets it;
 * destroying it is then left to the caller.
 */
namespace RUI;

/// <summary>One template's instances: those in use, and those kept for reuse.</summary>
internal sealed class UIPoolObjList(Template template)
{
    private readonly List<SceneObject> _spawned = [];
    private readonly Queue<SceneObject> _despawned = [];

    public SceneObject Spawn(SceneObject parent)
    {
        var instance = TakeKept() ?? template.Instantiate(parent);
        _spawned.Add(instance);
        return instance;
    }

    public void Despawn(SceneObject instance, bool destroy)
    {
        _spawned.Remove(instance);
        if (!destroy) _despawned.Enqueue(instance);
    }

    public void Clean(bool destroy)
    {
        if (destroy)
            foreach (var instance in _spawned.Concat(_despawned)) instance.Destroy();
        _spawned.Clear();
        _despawned.Clear();
    }

    private SceneObject? TakeKept()
    {
        while (_despawned.TryDequeue(out var kept))
        {
            // A kept instance may have been destroyed meanwhile, so it is dropped and the next
            // tried.
            if (!kept.IsDestroyed) return kept;
            Log.Error($"生成物体:{template.Name}时出错，回收池中的一个实例为空，你是否手动的销毁了该物体");
        }

        return null;
    }
}

/*
 * Tracks its copies by their Active flag alone: Spawn wakes the first inactive copy or adds one,
 * and UnSpawn deactivates it for a later Spawn.
 */
namespace _Game.QUtil.QPool.Pool;

/// <summary>The copies of one template. An inactive copy is free; none is ever destroyed.</summary>
public sealed class SubPool(Transform parent, Template template)
{
    private readonly Transform m_parent = parent;
    private readonly Template m_prefab = template;
    private readonly List<SceneObject> m_objects = [];

    public string Name => m_prefab.Name;

    public SceneObject Spawn()
    {
        // A copy that other code deactivates counts as free too and can be handed out again. The
        // list grows only when no copy is inactive.
        var spawned = m_objects.Find(copy => !copy.Active) ?? AddCopy();
        spawned.Active = true;
        return spawned;
    }

    public void UnSpawn(SceneObject copy)
    {
        if (Contains(copy)) copy.Active = false;
    }

    public void UnSpawnAll() => m_objects.ForEach(copy => copy.Active = false);

    public bool Contains(SceneObject copy) => m_objects.Contains(copy);

    private SceneObject AddCopy()
    {
        var copy = m_prefab.Instantiate(m_parent.Owner, keepWorldPlacement: true);
        m_objects.Add(copy);
        return copy;
    }
}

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
        if (m_objects.Find(copy => !copy.Active) is not { } spawned)
            m_objects.Add(spawned = m_prefab.Instantiate(m_parent.Owner, keepWorldPlacement: true));
        spawned.Active = true;
        return spawned;
    }

    public void UnSpawn(SceneObject copy)
    {
        if (Contains(copy)) copy.Active = false;
    }

    public void UnSpawnAll() => m_objects.ForEach(copy => copy.Active = false);

    public bool Contains(SceneObject copy) => m_objects.Contains(copy);
}

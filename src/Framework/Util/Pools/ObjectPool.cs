/*
 * Keeps one SubPool per template name, made on the first Spawn and reused afterwards. UnSpawn asks
 * the pools which one holds the copy, and ignores a copy that none holds.
 */
namespace _Game.QUtil.QPool.Pool;

/// <summary>Hands out copies of the packaged templates in one folder, by their plain names.</summary>
public sealed class ObjectPool : Component
{
    public string ResourceDir = "";

    private readonly Dictionary<string, SubPool> m_pools = [];

    public SceneObject Spawn(string name)
    {
        if (!m_pools.ContainsKey(name)) RegisterNew(name);
        return m_pools[name].Spawn();
    }

    public void RegisterNew(string name)
    {
        var path = string.IsNullOrWhiteSpace(ResourceDir) ? name : $"{ResourceDir}/{name}";
        var template = Assets.Load<Template>(path)
            ?? throw new ArgumentException($"There is no template \"{path}\".", nameof(name));
        var pool = new SubPool(Transform, template);
        // The key is the template's own name, so Spawn relies on it matching the name asked for.
        // Registering a name again keeps the first pool and its copies.
        m_pools.TryAdd(pool.Name, pool);
    }

    public void UnSpawn(SceneObject copy) => m_pools.Values.FirstOrDefault(pool => pool.Contains(copy))?.UnSpawn(copy);

    public void UnSpawnAll()
    {
        foreach (var pool in m_pools.Values) pool.UnSpawnAll();
    }
}

namespace _Game.QUtil.QPool.Pool;

public static class ObjectPoolManager
{
    /// <summary>Makes a scene object with a pool for the templates under <paramref name="path"/>.</summary>
    public static ObjectPool CreatePool(string poolName, string path) =>
        Scene.Create($"{poolName}_Pool").Add(new ObjectPool { ResourceDir = path });
}

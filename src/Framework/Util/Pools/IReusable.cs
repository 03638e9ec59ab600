namespace _Game.QUtil.QPool.Pool;

/// <summary>Hooks for a pooled object. The pools do not call them: that is up to whoever spawns the object.</summary>
public interface IReusable
{
    void OnSpawn();

    void OnUnspawn();
}

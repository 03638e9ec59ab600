/*
 * Makes subclasses implement both hooks, as a component base for pooled objects.
 */
namespace _Game.QUtil.QPool.Pool;

public abstract class ReusbleObject : Component, IReusable
{
    public abstract void OnSpawn();

    public abstract void OnUnspawn();
}

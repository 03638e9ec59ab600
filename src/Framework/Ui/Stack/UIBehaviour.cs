namespace RUI;

/// <summary>The base of every screen.</summary>
public abstract class UIBehaviour : Component, IUIPoolBehaviour, IUIStackBehaviour
{
    public virtual void OnUISpawned() { }

    public virtual void OnUIDespawn() { }

    public virtual void OnUIShow(object[] args) { }

    public virtual void OnUIClose() { }

    public virtual void OnUIPause(bool cover) { }

    public virtual void OnUIResume(bool fromCover) { }

    /// <summary>Shows one of the two objects and hides the other, if both are given.</summary>
    public virtual void PrecentThirtyHandler(SceneObject? on, SceneObject? off, bool isEnterPrecentThirty)
    {
        if (on is not null && off is not null) (on.Active, off.Active) = (isEnterPrecentThirty, !isEnterPrecentThirty);
    }
}

namespace RUI;

/// <summary>A screen that can be reached through <see cref="Ins"/> for as long as it is open.</summary>
public abstract class SingleUiBehaviour<T> : UIBehaviour where T : SingleUiBehaviour<T>
{
    static SingleUiBehaviour() => Application.ShutDown += () => Ins = null;

    // A screen that goes down with its scene is never told to close.
    public static T? Ins { get => field is { IsDestroyed: false } ? field : null; private set; }

    public override void OnUIShow(object[] args) => Ins = (T)this;

    public override void OnUIClose()
    {
        if (Ins == this) Ins = null;
    }
}

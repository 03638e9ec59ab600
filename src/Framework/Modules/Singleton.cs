namespace QUtil.ModCtrl;

/// <summary>A <see cref="global::Singleton{T}"/> whose instance can also be set from outside.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    static Singleton() => Application.ShutDown += () => Ins = null;

    public static T? Ins { get; set; }

    protected override void OnWake() => Ins = (T)this;

    protected override void OnDestroy()
    {
        if (Ins == this) Ins = null;
    }
}

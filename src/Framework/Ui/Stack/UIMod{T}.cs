namespace RUI;

/// <summary>A screen stack that is reached through its class, as a <see cref="Singleton{T}"/> is.</summary>
public abstract class UIMod<T> : UIMod where T : UIMod<T>
{
    private static T? _instance;

    // Unannotated on purpose: screens exist only while their stack does.
#nullable disable annotations
    /// <summary>Null before the stack has woken and after it has been destroyed.</summary>
    public static T Ins => _instance;
#nullable restore annotations

    protected override void OnWake()
    {
        base.OnWake();
        _instance = (T)this;
    }

    protected override void OnDestroy()
    {
        if (_instance == this) _instance = null;
    }
}

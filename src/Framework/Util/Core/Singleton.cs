namespace Scripts.Util.Core;

/// <summary>A singleton whose first instance wins: one that wakes while another lives destroys its own object.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    static Singleton() => Application.ShutDown += () => Instance = null;

    public static T? Instance { get; set; }

    protected override void OnWake()
    {
        if (Instance is { IsDestroyed: false }) Owner.Destroy();
        else Instance = (T)this;
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }
}

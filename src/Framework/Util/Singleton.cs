/// <summary>A component that publishes itself from its waking to its destruction. The last one to wake wins.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    private static T? _instance;

    // Unannotated on purpose: nearly every caller lives in the instance's own scene, and the few that do not ask first.
#nullable disable annotations
    /// <summary>Null before an instance has woken and after it has been destroyed; reading never creates one.</summary>
    public static T Ins => _instance;
#nullable restore annotations

    protected override void OnWake() => _instance = (T)this;

    protected override void OnDestroy()
    {
        if (_instance == this) _instance = null;
    }
}

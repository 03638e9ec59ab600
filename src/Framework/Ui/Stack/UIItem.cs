using System.Reflection;

namespace RUI;

/// <summary>One screen on the stack.</summary>
public sealed class UIItem(Template prefab, SceneObject instance, Canvas? instanceCanvas)
{
    private const string TypedShowHook = "OnUIShowArgs";
    private const BindingFlags AnyInstanceMethod = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public Template Prefab { get; } = prefab;

    public SceneObject Instance { get; } = instance;

    public Canvas? InstanceCanvas { get; } = instanceCanvas;

    public IReadOnlyList<IUIStackBehaviour> UiStackBehaviours { get; } = instance.GetAll<IUIStackBehaviour>();

    /// <summary>Whether the screen is still this item's to speak to; any hook may have closed or destroyed it.</summary>
    internal bool IsLive => !IsDespawned && !Instance.IsDestroyed;

    internal bool IsDespawned { get; set; }

    /// <summary>The behaviours one by one, for as long as the screen lives.</summary>
    internal IEnumerable<IUIStackBehaviour> Listeners => UiStackBehaviours.TakeWhile(_ => IsLive);

    internal void Show(object[] args)
    {
        foreach (var behaviour in Listeners)
        {
            behaviour.OnUIShow(args);
            if (IsLive) ShowTyped(behaviour, args);
        }
    }

    private static void ShowTyped(IUIStackBehaviour behaviour, object[] args) =>
        behaviour.GetType().GetMethod(TypedShowHook, AnyInstanceMethod)
            ?.Invoke(behaviour, BindingFlags.DoNotWrapExceptions, binder: null, args, culture: null);
}

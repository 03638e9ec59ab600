namespace Sudoku.Engine.Scenes;

/// <summary>The one tree of live objects, and the named scenes that can be loaded into it.</summary>
public static class Scene
{
    private static readonly List<SceneObject> RootList = [];
    private static readonly List<Component> Scheduled = [];
    private static readonly Queue<SceneObject> Condemned = [];
    private static readonly Dictionary<string, Action> Builders = [];
    private static string? _pendingLoad;

    /// <summary>Raised with the scene's name once it has been built.</summary>
    public static event Action<string>? Loaded;

    public static IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>Moves on whenever something that may show has changed.</summary>
    internal static long Revision { get; private set; }

    /// <summary>Moves on whenever objects have changed places in the drawing order.</summary>
    internal static long OrderRevision { get; private set; }

    /// <summary>Makes a detached tree a root of the scene, which wakes it.</summary>
    public static SceneObject Add(SceneObject root)
    {
        root.Detach();
        root.IsRoot = true;
        RootList.Add(root);
        root.Refresh();
        return root;
    }

    /// <summary>Makes an empty live root.</summary>
    public static SceneObject Create(string name, bool keepAcrossScenes = false) =>
        Add(new SceneObject(name) { KeepAcrossScenes = keepAcrossScenes });

    public static void Register(string name, Action build) => Builders[name] = build;

    public static bool CanLoad(string name) => Builders.ContainsKey(name);

    /// <summary>At the end of the frame, destroys every root that is not kept and builds the named scene.</summary>
    public static void Load(string name) =>
        _pendingLoad = CanLoad(name) ? name : throw new ArgumentException($"No scene is registered as \"{name}\".", nameof(name));

    /// <summary>The first component of that kind on an active object. This walks the scene: not for every frame.</summary>
    public static T? Find<T>() where T : class =>
        RootList.Where(root => root.ActiveInScene).Select(root => root.GetInChildren<T>()).FirstOrDefault(found => found is not null);

    /// <summary>The active objects with that tag. This walks the scene: not for every frame.</summary>
    public static IEnumerable<SceneObject> Tagged(string tag) =>
        RootList.Where(root => root.ActiveInScene).SelectMany(root => root.Subtree()).Where(node => node.Tag == tag);

    internal static void Touch() => Revision++;

    internal static void TouchOrder()
    {
        OrderRevision++;
        Touch();
    }

    internal static void Remove(SceneObject root)
    {
        root.IsRoot = false;
        RootList.Remove(root);
    }

    internal static void Schedule(Component component)
    {
        if (component.IsScheduled) return;
        component.IsScheduled = true;
        Scheduled.Add(component);
    }

    internal static void Condemn(SceneObject node)
    {
        Condemned.Enqueue(node);
        Touch();
    }

    /// <summary>
    /// Gives every running component its frame, and drops from the schedule those that no longer run or that have nothing
    /// to do in a frame.
    /// </summary>
    internal static void Tick()
    {
        var kept = 0;
        for (var i = 0; i < Scheduled.Count; i++)
        {
            var component = Scheduled[i];
            component.IsScheduled = component.IsRunning && !component.IsDestroyed;
            if (!component.IsScheduled) continue;
            component.Tick();

            // Such a component is scheduled again when it is next enabled, which brings its start if it has none yet.
            if (component.HasNoFrameWork) component.IsScheduled = false;
            else Scheduled[kept++] = component;
        }

        Scheduled.RemoveRange(kept, Scheduled.Count - kept);
    }

    internal static void EndFrame()
    {
        DismantleCondemned();
        if (_pendingLoad is not { } name) return;
        _pendingLoad = null;
        foreach (var root in RootList.Where(root => !root.KeepAcrossScenes)) root.Destroy();
        DismantleCondemned();
        Log.Guard(name, static name =>
        {
            Builders[name]();
            Loaded?.Invoke(name);
        });
    }

    /// <summary>Every component in the scene, as a list that hooks cannot disturb.</summary>
    internal static List<Component> AllComponents() =>
        [.. RootList.Where(root => !root.IsDestroyed).SelectMany(root => root.GetAllInChildren<Component>(includeInactive: true))];

    internal static void Reset()
    {
        // A destroy hook may make a new root on first use, so go round until none is left.
        while (RootList.Count > 0)
        {
            foreach (var root in RootList) root.Destroy();
            DismantleCondemned();
        }

        Condemned.Clear();
        Scheduled.Clear();
        Builders.Clear();
        _pendingLoad = null;
        Loaded = null;
    }

    private static void DismantleCondemned()
    {
        while (Condemned.TryDequeue(out var node))
        {
            node.Dismantle();
            node.Detach();
        }
    }
}

using System.Runtime.InteropServices;

namespace Sudoku.Engine.Scenes;

/// <summary>
/// A node of the scene tree. A new object is detached and asleep; it wakes, with everything built under it, when it is
/// given a parent that is in the scene or is added with <see cref="Scene.Add"/>.
/// </summary>
public sealed partial class SceneObject
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];

    public SceneObject(string name, Place? place = null)
    {
        Name = name;
        Transform = new Transform(this);
        if (place is { } where) Transform.MoveTo(where);
    }

    public string Name { get; set; }

    public string? Tag { get; set; }

    public Transform Transform { get; }

    public SceneObject? Parent { get; private set; }

    /// <summary>In drawing order: a later child is drawn over an earlier one.</summary>
    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The object's own switch.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Whether the object is in the scene with its own switch and those of all its ancestors on.</summary>
    public bool ActiveInScene { get; private set; }

    /// <summary>True from the call of <see cref="Destroy"/> on.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>Lets a root object outlive <see cref="Scene.Load"/>.</summary>
    public bool KeepAcrossScenes { get; set; }

    /// <summary>The place among the parent's children.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not { _children: var siblings } || value == SiblingIndex) return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Scene.TouchOrder();
        }
    }

    internal bool IsRoot { get; set; }

    internal ReadOnlySpan<SceneObject> ChildSpan => CollectionsMarshal.AsSpan(_children);

    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(_components);

    /// <summary>Makes a new last child.</summary>
    public SceneObject Child(string name, Place? place = null)
    {
        var child = new SceneObject(name, place);
        child.SetParent(this);
        return child;
    }

    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        if (ActiveInScene)
        {
            Scene.Touch();
            component.Reconcile();
        }

        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Makes the object the last child of <paramref name="parent"/>.</summary>
    public void SetParent(SceneObject parent, bool keepWorldPlacement = false)
    {
        if (parent.IsWithin(this)) throw new InvalidOperationException($"{this} cannot be put under itself.");
        if (ActiveInScene) Scene.TouchOrder();
        var world = keepWorldPlacement ? Transform.LocalToWorld : default;
        Detach();
        Parent = parent;
        parent._children.Add(this);
        if (keepWorldPlacement) Transform.LocalToWorld = world;
        Refresh();
    }

    /// <summary>
    /// Ends the object and all under it. From now on they get no frames, pointer events, routines or tweens and are not
    /// drawn; their disable and destroy hooks come at the end of the frame.
    /// </summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        MarkDestroyed();
        Scene.Condemn(this);
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Refresh()
    {
        if (!UpdateActivity()) return;
        Scene.Touch();
        ReconcileComponents();
    }

    internal void Dismantle()
    {
        ActiveInScene = false;
        for (var i = 0; i < _components.Count; i++) _components[i].NotifyDestroy();
        for (var i = 0; i < _children.Count; i++) _children[i].Dismantle();
    }

    internal void Detach()
    {
        if (IsRoot) Scene.Remove(this);
        Parent?._children.Remove(this);
        Parent = null;
    }

    /// <summary>Settles the whole subtree before any hook runs, so that a waking component sees its children active.</summary>
    private bool UpdateActivity()
    {
        var active = Active && !IsDestroyed && (Parent?.ActiveInScene ?? IsRoot);
        if (active == ActiveInScene) return false;
        ActiveInScene = active;
        foreach (var child in _children) child.UpdateActivity();
        return true;
    }

    /// <summary>Children go first: when a screen wakes, the widgets it holds are ready.</summary>
    private void ReconcileComponents()
    {
        for (var i = 0; i < _children.Count; i++) _children[i].ReconcileComponents();
        for (var i = 0; i < _components.Count; i++) _components[i].Reconcile();
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in _children) child.MarkDestroyed();
    }
}

namespace Sudoku.Engine.Scenes;

public sealed partial class SceneObject
{
    /// <summary>The first component of that class or interface, if any.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
            if (component is T match) return match;
        return null;
    }

    /// <summary>The component that the layout is known to have put here.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public T[] GetAll<T>() where T : class => [.. _components.OfType<T>()];

    /// <summary>The first match on this object or under it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own) return own;
        foreach (var child in _children)
            if (child.IsSearched(includeInactive) && child.GetInChildren<T>(includeInactive) is { } found) return found;
        return null;
    }

    /// <summary>Every match on this object and under it, depth first.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Gather(found, includeInactive);
        return found;
    }

    /// <summary>The nearest match on this object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The direct child of that name, if any.</summary>
    public SceneObject? Find(string name)
    {
        foreach (var child in _children)
            if (child.Name == name && !child.IsDestroyed) return child;
        return null;
    }

    /// <summary>This object and everything under it, depth first.</summary>
    public IEnumerable<SceneObject> Subtree(bool includeInactive = false) =>
        _children.Where(child => child.IsSearched(includeInactive)).SelectMany(child => child.Subtree(includeInactive)).Prepend(this);

    /// <summary>Whether this object is <paramref name="ancestor"/> or lies under it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    private bool IsSearched(bool includeInactive) => (Active || includeInactive) && !IsDestroyed;

    private void Gather<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in _components)
            if (component is T match) found.Add(match);
        foreach (var child in _children)
            if (child.IsSearched(includeInactive)) child.Gather(found, includeInactive);
    }
}

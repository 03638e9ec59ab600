namespace Sudoku.Engine.Scenes;

/// <summary>A named function that builds a detached tree; each instance wakes only once it is whole.</summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    public string Name { get; } = name;

    /// <summary>Builds an instance as the last child of <paramref name="parent"/>, or as a root of the scene.</summary>
    public SceneObject Instantiate(SceneObject? parent = null, bool keepWorldPlacement = false)
    {
        var instance = build();
        if (parent is null) return Scene.Add(instance);
        instance.SetParent(parent, keepWorldPlacement);
        return instance;
    }

    public override string ToString() => Name;
}

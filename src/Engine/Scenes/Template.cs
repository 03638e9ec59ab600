namespace Sudoku.Engine.Scenes;

/// <summary>A named function that builds a detached tree; each instance wakes only once it is whole.</summary>
public sealed class Template(string path, Func<SceneObject> build)
{
    /// <summary>The last part of <see cref="Path"/>.</summary>
    public string Name { get; } = System.IO.Path.GetFileName(path);

    /// <summary>The resource path, such as "UI/MainBoard".</summary>
    public string Path { get; } = path;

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

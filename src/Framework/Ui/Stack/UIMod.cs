namespace RUI;

/// <summary>A screen stack that takes layouts by name, such as "UI/MainBoard", in the current language.</summary>
public class UIMod : UIStack
{
    /// <summary>An instance that is not on the stack and gets only the pool's hooks; null when there is no such layout.</summary>
    public virtual SceneObject? Spawn(string name) => Find(name) is { } layout ? Spawn(layout) : null;

    /// <inheritdoc cref="UIStack.Cover"/>
    public virtual UIGroup Cover(IEnumerable<string> names, bool destroyBefore = false, params object[] args) =>
        Cover(Require(names), destroyBefore, args);

    /// <inheritdoc cref="UIStack.Overlay"/>
    public virtual UIGroup Overlay(IEnumerable<string> names, params object[] args) => Overlay(Require(names), args);

    private static Template? Find(string name) => LResources.Load(name, typeof(Template)) as Template;

    /// <summary>Finds them all before the stack is touched, so that a wrong name leaves it as it was.</summary>
    private static List<Template> Require(IEnumerable<string> names) =>
        [.. names.Select(name => Find(name) ?? throw new ArgumentException($"There is no layout \"{name}\".", nameof(names)))];
}

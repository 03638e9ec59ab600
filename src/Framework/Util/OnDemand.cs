namespace Sudoku.Framework.Util;

/// <summary>For the managers that no scene places.</summary>
internal static class OnDemand
{
    /// <summary>The instance while it lives; else a new one, on an object of its own that outlasts scene loads.</summary>
    public static T Summon<T>(T? instance, string name) where T : Component, new() =>
        instance is { IsDestroyed: false } ? instance : Scene.Create(name, keepAcrossScenes: true).Add<T>();
}

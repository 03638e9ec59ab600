namespace RUI;

/// <summary>Buttons to try a pool by hand.</summary>
public sealed class UIPoolTest : Component, IGuiDrawer
{
    public required UIPool pool;
    public required Template prefab1;

    /// <summary>The instance spawned last.</summary>
    public SceneObject? ins;

    public void OnGui()
    {
        if (Gui.Button("ins")) ins = pool.Spawn(prefab1);
        if (Gui.Button("despawn")) pool.Despawn(ins, destroy: false);
        if (Gui.Button("destroy")) pool.Despawn(ins, destroy: true);
    }
}

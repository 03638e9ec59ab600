namespace Sudoku.Framework.Modules.Entities;

/// <summary>An entity that lives in the scene, under the object of its group.</summary>
public class Entity : Component, IEntity
{
    public virtual void OnInit() { }

    public virtual void OnShow() { }

    public virtual void OnHide() { }

    public virtual void OnUpdate(float elapseSeconds, float realElapseSeconds) { }
}

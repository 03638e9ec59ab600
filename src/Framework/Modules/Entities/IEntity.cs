namespace Sudoku.Framework.Modules.Entities;

/// <summary>Something whose hooks an <see cref="EntityModule"/> drives.</summary>
public interface IEntity
{
    void OnInit();

    void OnShow();

    void OnHide();

    void OnUpdate(float elapseSeconds, float realElapseSeconds);
}

namespace Sudoku.Framework.Modules.Entities;

/// <summary>Keeps entities in groups by kind. Ids count from 1, in the order of adding.</summary>
public interface IEntityModule
{
    void AddEntity(EntityGroupType groupId, IEntity entity);

    IEntity? GetEntity(int entityId);

    EntityGroup? GetEntityGroup(EntityGroupType groupType);
}

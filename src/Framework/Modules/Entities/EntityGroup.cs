using System.Collections;

namespace Sudoku.Framework.Modules.Entities;

/// <summary>The entities of one kind, by id.</summary>
public sealed class EntityGroup(EntityGroupType type) : Component, IEnumerable<KeyValuePair<int, IEntity>>
{
    public readonly EntityGroupType groupId = type;
    public readonly string groupName = type.ToString();

    public Dictionary<int, IEntity> DicEntity { get; } = [];

    /// <summary>Stores the entity under the id that the module is about to give out.</summary>
    public void AddEntity(IEntity entity) => DicEntity.Add(EntityModule.entityIndex, entity);

    public IEnumerator<KeyValuePair<int, IEntity>> GetEnumerator() => DicEntity.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

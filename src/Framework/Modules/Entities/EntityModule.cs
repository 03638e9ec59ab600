using System.Collections;

namespace Sudoku.Framework.Modules.Entities;

/// <summary>Keeps entities in groups and drives their hooks. A new module starts the shared groups anew.</summary>
public sealed class EntityModule : GrendoModule, IEntityModule
{
    private const int FirstEntityId = 1;

    private static Dictionary<EntityGroupType, EntityGroup> dicAllEntity = [];

    private bool initEntites;

    static EntityModule() => Application.ShutDown += () => (dicAllEntity, entityIndex) = ([], FirstEntityId);

    public EntityModule() => dicAllEntity = [];

    /// <summary>The id that the next entity gets.</summary>
    public static int entityIndex { get; private set; } = FirstEntityId;

    public void AddEntity(EntityGroupType groupId, IEntity entity)
    {
        var group = GetEntityGroup(groupId) ?? AddGroup(groupId);
        group.AddEntity(entity);

        // Counted before the object is placed, since waking may make it add entities of its own.
        entityIndex++;
        if (entity is Entity component) component.Owner.SetParent(group.Owner, keepWorldPlacement: true);
    }

    public IEntity? GetEntity(int entityId) =>
        dicAllEntity.Values.FirstOrDefault(group => group.DicEntity.ContainsKey(entityId))?.DicEntity[entityId];

    public EntityGroup? GetEntityGroup(EntityGroupType groupType) => dicAllEntity.GetValueOrDefault(groupType);

    public override IEnumerator OnInit()
    {
        yield return null;
    }

    /// <summary>Updates every entity. The first call initialises and shows them beforehand.</summary>
    public override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        if (!initEntites)
        {
            initEntites = true;
            ForEachEntity(entity => entity.OnInit());
            ForEachEntity(entity => entity.OnShow());
        }

        ForEachEntity(entity => entity.OnUpdate(elapseSeconds, realElapseSeconds));
    }

    public override void Shutdown()
    {
        ForEachEntity(entity => entity.OnHide());
        foreach (var group in dicAllEntity.Values)
        {
            group.Owner.Destroy();
            group.DicEntity.Clear();
        }

        dicAllEntity.Clear();
    }

    private static EntityGroup AddGroup(EntityGroupType groupId)
    {
        var group = new EntityGroup(groupId);
        return dicAllEntity[groupId] = Scene.Create(group.groupName).Add(group);
    }

    // Walks a copy, since a hook may add entities.
    private static void ForEachEntity(Action<IEntity> hook) =>
        dicAllEntity.Values.SelectMany(group => group.DicEntity.Values).ToList().ForEach(hook);
}

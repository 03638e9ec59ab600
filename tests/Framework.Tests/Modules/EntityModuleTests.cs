/*
 * Checks how the entity module numbers entities, groups them in the scene and calls their hooks.
 * Add gives a scene object a Probe, which writes its hook calls and name into _hooks, and hands it
 * to the module, so one list shows the order across entities.
 */
using Sudoku.Framework.Modules.Entities;

namespace Sudoku.Framework.Tests.Modules;

public sealed class EntityModuleTests : IDisposable
{
    private readonly TestApp _app = new();
    private readonly EntityModule _module = new();
    private readonly List<string> _hooks = [];

    public void Dispose() => _app.Dispose();

    [Fact]
    public void EntitiesAreNumberedAndGatheredUnderTheirGroupUntilShutdown()
    {
        var orc = Add(EntityGroupType.Monster, "orc");
        var hero = Add(EntityGroupType.Player, "hero");
        var troll = Add(EntityGroupType.Monster, "troll");

        // Numbers start at 1 and run across groups in order of adding; an unknown number gives
        // null.
        Assert.Equal([orc, hero, troll, null], Enumerable.Range(1, 4).Select(_module.GetEntity));
        Assert.Equal("Monster/troll", troll.Owner.ToString());
        Assert.Same(orc.Owner.Parent, troll.Owner.Parent);

        _module.Shutdown();

        // Hiding goes group by group, so troll comes before hero although it was added later.
        Assert.Equal(["hide orc", "hide troll", "hide hero"], _hooks);
        Assert.True(hero.IsDestroyed);
        Assert.Null(_module.GetEntityGroup(EntityGroupType.Monster));
    }

    [Fact]
    public void OnlyTheFirstUpdateInitialisesAndShows()
    {
        Add(EntityGroupType.Player, "a");
        Add(EntityGroupType.Box, "b");

        _module.OnUpdate(1, 1);
        _module.OnUpdate(1, 1);

        // Initialising finishes for both entities before either is shown, so OnShow can rely on
        // the others being initialised. The first call updates them as well.
        Assert.Equal(["init a", "init b", "show a", "show b", "update a", "update b", "update a", "update b"], _hooks);
    }

    private Probe Add(EntityGroupType group, string name)
    {
        var probe = new SceneObject(name).Add(new Probe(hook => _hooks.Add($"{hook} {name}")));
        _module.AddEntity(group, probe);
        return probe;
    }

    private sealed class Probe(Action<string> note) : Entity
    {
        public override void OnInit() => note("init");

        public override void OnShow() => note("show");

        public override void OnHide() => note("hide");

        public override void OnUpdate(float elapseSeconds, float realElapseSeconds) => note("update");
    }
}

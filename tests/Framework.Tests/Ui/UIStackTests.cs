/*
 * Drives a UIMod stack with short scripts and compares the hooks its screens hear, in order, with
 * the expected ones. Every lettered screen carries a Probe, which turns a hook into text such as
 * "A.show" and passes it to Hear. Hear records the text and may run a reaction, which plays
 * another script from inside that hook. Play turns a script into calls on the stack, and GroupOf
 * finds the group that a "<A" move returns to. xUnit builds a new instance for each case, so
 * neither screens nor records carry over.
 */
namespace Sudoku.Framework.Tests.Ui;

public sealed class UIStackTests : IDisposable
{
    private readonly TestApp _app = new();
    private readonly List<string> _heard = [];
    private readonly Dictionary<string, Action> _reactions = [];
    /// <summary>
    /// Field initialisers run from top to bottom, so _app must stay above this one for the app to
    /// exist before its canvas.
    /// </summary>
    private readonly UIMod _stack = TestApp.NewCanvas().Add<UIMod>();

    public UIStackTests()
    {
        foreach (var name in "ABCD".Select(char.ToString))
        {
            Assets.RegisterTemplate(name, () =>
            {
                var screen = new SceneObject(name, Place.Fill());
                screen.Add<Image>();
                screen.Add<Button>();
                return screen.Add(new Probe(Hear)).Owner;
            });
        }
    }

    public void Dispose() => _app.Dispose();

    // In a script, "A" covers with A, "+AB" overlays A and B as one group, "<" goes back and "<A" back to A's group.
    [Theory]
    [InlineData("", "+AB", "A.spawn B.spawn A.show B.show", "AB")]
    [InlineData("+A", "<", "A.close A.despawn", "")]
    [InlineData("A +B", "C", "A.covered B.covered C.spawn C.show", "C")]
    [InlineData("A +B C", "<", "C.close C.despawn A.uncovered B.uncovered", "AB")]
    [InlineData("A +B", "+C", "B.paused C.spawn C.show", "ABC")]
    [InlineData("A +B +CD", "<", "C.close D.close C.despawn D.despawn B.resumed", "AB")]
    [InlineData("A B +C", "<A", "C.close C.despawn B.close B.despawn A.uncovered", "A")]
    [InlineData("A +B C", "<A", "C.close C.despawn B.close B.despawn A.uncovered A.resumed", "A")]
    [InlineData("A +B +C", "<A", "C.close C.despawn B.close B.despawn A.resumed", "A")]
    [InlineData("A +B", "<B", "", "AB")]
    [InlineData("A B", "<D", "B.close B.despawn A.close A.despawn", "")]
    public void HooksComeInOrder(string before, string move, string hooks, string showing)
    {
        // For example, after "A +B C", screen A has been paused by B and then covered by C. "<A"
        // closes C and B, so A hears both "uncovered" and "resumed". After "A B +C" it was only
        // covered, and hears only "uncovered".
        Play(before);
        _heard.Clear();

        Play(move);

        Assert.Equal(hooks, string.Join(' ', _heard));
        Assert.Equal(showing, string.Concat(_stack.VisibleScreens));
        // The stack's own account must agree with the scene, both in which screens are active and
        // in their order among the children.
        Assert.Equal(showing, string.Concat(_stack.Owner.GetAllInChildren<Probe>().Select(probe => probe.Owner.Name)));
    }

    [Theory]
    [InlineData("A", "+BC", "B.show", "<", "A.paused B.spawn C.spawn B.show B.close C.close B.despawn C.despawn A.resumed", "A")]
    [InlineData("A", "B", "B.show", "+C", "A.covered B.spawn B.show B.paused C.spawn C.show", "BC")]
    [InlineData("A B", "<", "B.close", "C", "B.close C.spawn C.show B.despawn", "C")]
    [InlineData("A +B", "<", "B.close", "+C", "B.close A.paused C.spawn C.show B.despawn", "AC")]
    [InlineData("A B C", "<", "C.close", "<", "C.close B.close B.despawn A.uncovered C.despawn", "A")]
    [InlineData("AB C", "<", "A.uncovered", "D", "C.close C.despawn A.uncovered A.covered B.covered D.spawn D.show", "D")]
    [InlineData("A +B C", "<", "A.uncovered", "<", "C.close C.despawn A.uncovered B.close B.despawn A.resumed", "A")]
    [InlineData("A", "B", "A.covered", "C", "A.covered C.spawn C.show C.covered B.spawn B.show", "B")]
    public void HooksMayUseTheStack(string before, string move, string hook, string reaction, string hooks, string showing)
    {
        // The reaction runs the first time this hook is heard, so the hook must not occur while
        // the first script plays, or it would be spent on the setup.
        _reactions[hook] = () => Play(reaction);

        // The expected hooks mix those of the move with those of the reaction. With "+BC" and "<"
        // on B.show, the whole group closes before C's turn to be shown, so C is spawned, closed
        // and despawned without a "show".
        HooksComeInOrder(before, move, hooks, showing);

        while (_stack.TopGroup is not null) _stack.Back(destroy: true);
        // Once there is no top group, no empty page may be left behind by the nested moves.
        Assert.Empty(_stack.Pages);
    }

    [Fact]
    public void GoingBackFromNothingIsLoggedAndAnUnknownLayoutChangesNothing()
    {
        Play("< <A A");
        // "Missing" has no template. The call must fail before it touches the stack, so B is not
        // spawned and A hears no "covered".
        Assert.Throws<ArgumentException>(() => _stack.Cover(["B", "Missing"]));

        Assert.Equal(["没有任何界面可以回退", "fail"], _app.Errors);
        Assert.Equal(["A.spawn", "A.show"], _heard);
    }

    [Fact]
    public void TypedArgumentsFollowThePlainOnes()
    {
        var typed = new Template("UI/Typed", () => new SceneObject("Typed").Add(new TypedProbe(Hear)).Owner);

        _stack.Overlay([typed], 3);
        Assert.Equal(["Typed.spawn", "Typed.show", "score 3"], _heard);

        // The text does not fit the int parameter of OnUIShowArgs. The exception comes after the
        // screen has been opened, so the path is listed twice below.
        Assert.Throws<ArgumentException>(() => _stack.Cover([typed], false, "three"));
        Assert.Equal(["UI/Typed", "UI/Typed"], _stack.OpenScreens);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void AReusedScreenLiesOverThoseOpenedSince(bool groupObjects, bool canvases)
    {
        (_stack.CreateGroupObject, _stack.CreateCanvasPerObject) = (groupObjects, canvases);
        // C is the oldest object here, as it is kept when its group goes back. Reopened in "+BC"
        // it must still lie over the newer A and B, and be the only target left.
        var kept = _stack.Overlay(["C"]).Items[0].Instance;
        _stack.Back(destroy: false);

        Play("A +BC");
        _app.Host.Step();

        Assert.Same(kept, Assert.Single(_app.Host.Targets).Object);
        Assert.True(_stack.IsInTopGroup(kept));
        Assert.False(_stack.IsInTopGroup(_stack.Pages[0].Items[0].Instance));
        // A, B and C share one page, because overlays add groups to it, and their sorting orders
        // rise in steps of 20.
        if (canvases) Assert.Equal([0, 20, 40], _stack.Pages[0].Items.Select(item => item.InstanceCanvas?.SortingOrder));
    }

    [Fact]
    public void AKeptScreenThatWasDestroyedIsReplaced()
    {
        var kept = _stack.Overlay(["A"]).Items[0].Instance;
        _stack.Back(destroy: false);
        // The stack still remembers this instance, so the next overlay must notice that it is
        // dead, log an error and build another.
        kept.Destroy();

        Assert.True(_stack.Overlay(["A"]).Items[0].Instance.ActiveInScene);
        Assert.StartsWith("生成物体:A", Assert.Single(_app.Errors));
    }

    private void Hear(string news)
    {
        _heard.Add(news);
        // The reaction is removed before it runs, so hearing the same hook again during its own
        // script does not start it anew.
        if (_reactions.Remove(news, out var react)) react();
    }

    private void Play(string script)
    {
        foreach (var move in script.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var names = move.Where(char.IsLetter).Select(char.ToString);
            // The bare "<" must be tested first, since the next pattern would match it too, with
            // an empty name.
            if (move is "<") _stack.Back(destroy: true);
            else if (move is ['<', .. var name]) _stack.BackTo(GroupOf(name), destroy: true);
            else if (move is ['+', ..]) _stack.Overlay(names);
            else _stack.Cover(names);
        }
    }

    /// <summary>
    /// Only a group's first screen identifies it. An unknown name gives null, with which BackTo
    /// closes everything, as the row "A B", "&lt;D" shows.
    /// </summary>
    private UIGroup? GroupOf(string name) =>
        _stack.Pages.SelectMany(page => page.Groups).FirstOrDefault(group => group.Items[0].Prefab.Name == name);

    private class Probe(Action<string> hear) : UIBehaviour
    {
        protected Action<string> Hear { get; } = hear;

        public override void OnUISpawned() => Tell("spawn");

        public override void OnUIDespawn() => Tell("despawn");

        public override void OnUIShow(object[] args) => Tell("show");

        public override void OnUIClose() => Tell("close");

        public override void OnUIPause(bool cover) => Tell(cover ? "covered" : "paused");

        /// <summary>
        /// No row expects "resumed while hidden", so a screen that is resumed before it is active
        /// again fails its test.
        /// </summary>
        public override void OnUIResume(bool fromCover) =>
            Tell(!Active ? "resumed while hidden" : fromCover ? "uncovered" : "resumed");

        private void Tell(string hook) => Hear($"{Owner.Name}.{hook}");
    }

    private sealed class TypedProbe(Action<string> hear) : Probe(hear)
    {
        /// <summary>
        /// Nothing here calls this private method. The stack finds it itself and passes the typed
        /// arguments after OnUIShow has run.
        /// </summary>
        private void OnUIShowArgs(int score) => Hear($"score {score}");
    }
}

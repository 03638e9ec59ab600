/*
 * Runs the sample components inside a headless app and checks what they leave behind: pixels,
 * transforms, parsed tables, stored text and the current state. xUnit builds a new instance for
 * each test, so the app and the canvas-filling node are not shared between tests. The app is a
 * field initializer and therefore exists before the constructor makes the canvas. Most tests add a
 * component, advance frames with the host and then assert.
 */
using QUtil.ModCtrl.Examples;
using Sudoku.Framework.Fsm;
using Sudoku.Framework.Samples;

namespace Sudoku.Framework.Tests.Samples;

public sealed class SampleTests : IDisposable
{
    private readonly TestApp _app = new();
    private readonly SceneObject _node;

    public SampleTests() => _node = TestApp.NewCanvas().Child("Node", Place.Fill());

    private HeadlessHost Host => _app.Host;

    public void Dispose() => _app.Dispose();

    [Fact]
    public void TheToggleButtonReallyDrawsAGraphicGreyAndRestoresIt()
    {
        var red = _node.Add(new Image { Color = new(1, 0, 0) }).Color;
        _node.Add<TestUGUIGrey>();
        Host.Step();

        Host.Tap("Toggle");
        // Pure red turns into its luminance: 0.299 × 255 is about 76, which is 0x4C in each
        // channel.
        Assert.Equal(Color.Rgb(0x4C4C4C), Host.Snapshot()[300, 300]);

        Host.Tap("Toggle");
        Assert.Equal(red, Host.Snapshot()[300, 300]);
    }

    [Fact]
    public void AnObjectMovesAlongTheAxesThatItHasBeenTurnedTo()
    {
        var rotate = _node.Add(new Rotate { eulerAngle = new(0, 0, 90) });
        Host.Step(60);
        // Rotation has to stop at 90 degrees before Move runs. The local x axis then points along
        // y, so one second at speed 10 ends at (0, 10, 0).
        rotate.Enabled = false;

        _node.Add(new Move { speed = new(10, 0, 0) });
        Host.Step(60);

        Assert.Equal(0, Vector3.Distance(new(0, 10, 0), _node.Transform.LocalPosition), 0.01);
    }

    [Fact]
    public void AMasksRectangleIsReadInTheUnitsOfItsCanvas()
    {
        var picture = _node.Child("Picture", Place.Fill()).Add<RawImagePot>();
        picture.SetOriginSize();
        picture.Owner.Add<Clip>();
        var debugger = picture.Owner.Add<DebugRectMask2D>();

        Host.Step(2);

        Assert.Equal(0, Vector2.Distance(new(100, 100), debugger.MaskRect.Size), 0.01);
    }

    [Fact]
    public void TheTableSampleSkipsTheLevelsThatAnUpgradeLacks()
    {
        var table = _node.Add(new DataTableUseExmaple
        {
            config = new("Levels", """{"level":{"Values":[[1,10,0.5,20,3],[2,null,null,40,4]]}}"""),
        });
        Host.Step();

        Assert.Equal(1, table.MaxMadeSpeedLevel);
        // Level 2 has null in both speed columns, so it gets no speed entry and the highest speed
        // level stays 1, while its gear columns are still read.
        Assert.Equal([new(1, 10, 0.5f)], table.LevelMadeSpeedDataMap.Values);
        Assert.Equal([new(1, 20, 3), new(2, 40, 4)], table.LevelGearCountDataMap.Values);
    }

    [Fact]
    public void SigningInStoresTodayEvenOverADamagedStamp()
    {
        PlayerPrefsAES.SetString("last_saved_time_signIn", "soon");

        _node.Add<ModSign>().Load();

        Assert.Equal("2026-3-7", PlayerPrefsAES.GetString("last_saved_time_signIn"));
    }

    [Fact]
    public void APressTakesTheStateSampleFromTheMenuIntoPlay()
    {
        var (manager, module) = (new FsmManager(), new GameStateCtrl());
        module._fsm = manager.CreateFsm(module, new GameMenuState(), new GamePlayState());
        module.OnInit().MoveNext();
        manager.OnUpdate(0, 0);
        Assert.IsType<GameMenuState>(module._fsm.CurrentState);

        // The queued press needs a host step to reach the input state before the manager's update
        // can see it.
        InputQueue.PointerPressed();
        Host.Step();
        manager.OnUpdate(0, 0);
        Assert.IsType<GamePlayState>(module._fsm.CurrentState);
    }
}

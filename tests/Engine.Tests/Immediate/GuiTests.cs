/*
 * Checks the immediate-mode interface through a headless host that taps, types, drags and paints.
 * Draw adds a component whose OnGui runs the test's lambda, and the controls return their new
 * values, which the lambda keeps in captured locals. Host finds controls by their label or kind. A
 * change made by input shows only after the lambda has run again.
 */
namespace Sudoku.Engine.Tests.Immediate;

public sealed class GuiTests : IDisposable
{
    private readonly TestApp _app = new(host => host with { ScreenSize = (1080, 1920) });

    private HeadlessHost Host => _app.Host;

    public void Dispose() => _app.Dispose();

    [Fact]
    public void ControlsAnswerRealTapsAndAnUnchangedInterfaceIsNotRedrawn()
    {
        var (count, isOn, text, chosen) = (0, false, "a", -1);
        Draw(() =>
        {
            Gui.Label($"count {count}");
            if (Gui.Button("Add")) count++;
            isOn = Gui.Toggle(isOn, "Sound");
            text = Gui.TextField(text);
            chosen = Gui.SelectionGrid(chosen, ["one", "two", "three"], columns: 2, width: 200);
        });

        Host.Tap("Add");
        Assert.Contains(Host.Texts, shown => shown.Value == "count 1");
        Host.Tap("TextField");
        Host.Type("b");
        Host.Tap("Sound");
        Host.Tap("three");
        Host.Wait(0.5);
        // This paint takes up the last changes, so the one after another second must be empty.
        Host.Paint();
        Host.Wait(1);

        Assert.Equal((1, true, "ab", 2), (count, isOn, text, chosen));
        Assert.True(Host.Paint().IsEmpty);
        // With nothing changing, the application may wait longer than two nominal frames before
        // the next.
        Assert.True(Application.TimeToNextFrame.TotalSeconds > Frame.Nominal * 2);
    }

    [Fact]
    public void AWindowIsDraggedInItsOwnUnitsAndItsListScrolls()
    {
        var (rect, position) = (new Rect(50, 50, 200, 200), Vector2.Zero);
        Draw(() =>
        {
            Gui.Matrix = Matrix3x2.CreateScale(2);
            rect = Gui.Window(1, rect, _ =>
            {
                Gui.DragWindow(new Rect(0, 0, 200, 20));
                using (Gui.Scroll(ref position, height: 500))
                    for (var i = 0; i < 40; i++) Gui.Button($"row {i}");
                Gui.Button("Close");
            }, "Tools");
        });

        Host.Drag("DragArea", 240, 120);
        // The drag is in screen pixels and the matrix doubles the size, so (240, 120) moves the
        // window by (120, 60) units, from (50, 50) to (170, 110).
        Assert.Equal(0, Vector2.Distance(new Vector2(170, 110), rect.Min), 0.01);
        Assert.False(Host.CanTap("row 39"));

        Host.Wheel("ScrollArea", -100);
        Host.Wait(0.5);
        Assert.True(position.Y > 0 && Host.CanTap("row 39"));
        // Close comes after a list taller than the window's first 200 units, yet must lie above
        // its lower edge; times 2 turns that edge into screen pixels.
        Assert.True(Host.PointOf("Close").Y < rect.Max.Y * 2);
    }

    [Fact]
    public void AModalWindowKeepsThePointerFromLaterWindowsUntilItCloses()
    {
        var isOpen = true;
        Draw(() =>
        {
            if (isOpen) Gui.ModalWindow(1, new Rect(0, 0, 200, 100), _ => isOpen = !Gui.Button("Close"), "Modal");
            // The two windows do not overlap, so only the modal one's hold on the pointer can keep
            // "Other" from being tapped.
            Gui.Window(2, new Rect(300, 0, 200, 100), _ => Gui.Button("Other"), "Plain");
        });
        Assert.False(Host.CanTap("Other"));

        Host.Tap("Close");
        Assert.True(Host.CanTap("Other"));
    }

    [Fact]
    public void NothingIsBuiltUntilSomethingIsDrawnAndAllGoesWithItsDrawer()
    {
        Draw(() => { });
        // The one root is the "Tool" object that Draw made; an empty OnGui adds none.
        Assert.Single(Scene.Roots);

        var red = new Color(1, 0, 0);
        var white = Picture.Generate(1, 1, (_, _) => Color.White);
        var drawer = Draw(() =>
        {
            Gui.Tint = red;
            Gui.DrawTexture(new Rect(0, 0, 100, 100), white);
        });
        Assert.Equal(red, Host.Snapshot()[50, 50]);

        drawer.Enabled = false;
        // The drawing goes in the step after the drawer is disabled, not in the assignment itself.
        Host.Step();
        Assert.Empty(Stage.Visible);
    }

    private Drawer Draw(Action draw)
    {
        var drawer = Scene.Create("Tool").Add(new Drawer(draw));
        // One step lets OnGui run, so the controls exist when Draw returns.
        Host.Step();
        return drawer;
    }

    private sealed class Drawer(Action draw) : Component, IGuiDrawer
    {
        public void OnGui() => draw();
    }
}

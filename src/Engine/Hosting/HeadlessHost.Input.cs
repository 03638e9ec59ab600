namespace Sudoku.Engine.Hosting;

/// <summary>Something a pointer can reach, and where: in window pixels, y down.</summary>
public readonly record struct Target(SceneObject Object, Vector2 Point)
{
    public string Name => Object.Name;
}

public sealed partial class HeadlessHost
{
    private const int DragFrames = 12;

    /// <summary>The centre first; then spots near the edges, for a control whose centre is covered or scrolled away.</summary>
    private static readonly Vector2[] Spots = [new(0.5f), new(0.5f, 0.9f), new(0.5f, 0.1f), new(0.1f, 0.5f), new(0.9f, 0.5f)];

    /// <summary>Every control and draggable object that the pointer can reach now.</summary>
    public IEnumerable<Target> Targets =>
        Scene.Roots.Where(root => root.ActiveInScene).SelectMany(root => root.Subtree()).ToList().Select(Reach).OfType<Target>();

    /// <summary>The texts that are drawn now, those behind a dialog included.</summary>
    public IEnumerable<Text> Texts => Stage.Visible.OfType<Text>();

    public bool CanTap(string name) => Named(name).Any();

    public void Tap(string name) => Hold(name, 0);

    public void Tap(Vector2 point) => Hold(point, 0);

    /// <summary>Two clicks on one spot, as far apart as a double click allows.</summary>
    public void DoubleClick(string name)
    {
        var point = PointOf(name);
        Tap(point);
        Wait(Pointer.DoubleClickSeconds);
        PressAt(point, isSecondClick: true);
        Release();
    }

    public void Hold(string name, double seconds) => Hold(PointOf(name), seconds);

    public void Hold(Vector2 point, double seconds)
    {
        PressAt(point);
        Wait(seconds);
        Release();
    }

    /// <summary>Drags by window pixels over a fifth of a second, and lets go while moving.</summary>
    public void Drag(string name, float right, float down) => Drag(PointOf(name), right, down);

    public void Drag(Vector2 from, float right, float down)
    {
        PressAt(from);
        for (var i = 1; i <= DragFrames; i++)
        {
            InputQueue.PointerMoved(from + new Vector2(right, down) * i / DragFrames);
            Step();
        }

        Release();
    }

    /// <summary>Turns the wheel over an object; positive notches scroll up.</summary>
    public void Wheel(string name, float notches) => Wheel(PointOf(name), notches);

    public void Wheel(Vector2 point, float notches)
    {
        InputQueue.PointerMoved(point);
        InputQueue.WheelTurned(new Vector2(0, notches));
        Step();
    }

    public void Type(string text)
    {
        InputQueue.TextTyped(text);
        Step();
    }

    public void Press(Key key)
    {
        InputQueue.KeyPressed(key);
        InputQueue.KeyReleased(key);
        Step(2);
    }

    public Vector2 PointOf(string name) =>
        Named(name).Cast<Target?>().LastOrDefault()?.Point ?? throw new InvalidOperationException($"Nothing named \"{name}\" can be reached.");

    private static IEnumerable<Target> Named(string name) =>
        Scene.Roots.Where(root => root.ActiveInScene).SelectMany(root => root.Subtree())
            .Where(node => node.Name == name).ToList().Select(Reach).OfType<Target>();

    private static Target? Reach(SceneObject node)
    {
        var draggable = node.Get<IDrag>() is not null;
        if ((!draggable && node.Get<IPointerClick>() is null) || node.Get<Selectable>() is { Interactable: false }) return null;
        var rect = node.Transform.ScreenRect;
        foreach (var spot in Spots)
        {
            var point = rect.Min + rect.Size * spot;
            if (draggable ? Stage.HitTest(point)?.IsWithin(node) == true : Pointer.ClickTargetAt(point) == node)
                return new Target(node, Screen.Flip(point));
        }

        return null;
    }

    private void PressAt(Vector2 point, bool isSecondClick = false)
    {
        InputQueue.PointerMoved(point);
        InputQueue.PointerPressed(isSecondClick);
        Step();
    }

    private void Release()
    {
        InputQueue.PointerReleased();
        Step();
    }
}

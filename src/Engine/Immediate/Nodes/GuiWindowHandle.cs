namespace Sudoku.Engine.Immediate;

/// <summary>On a window: gathers the drags on its drag area, and brings the window to the front when one begins.</summary>
internal sealed class GuiWindowHandle : Component
{
    private readonly Grip _grip;

    public GuiWindowHandle(SceneObject area)
    {
        area.Add(new Image { Color = Color.Clear });
        _grip = area.Add<Grip>();
    }

    /// <summary>The area that has been named in this pass, if any.</summary>
    public Rect? Area { get; set; }

    /// <summary>The movement since the last call, in the window's units with y down.</summary>
    public Vector2 TakeMovement()
    {
        var movement = Transform.VectorFromWorld(new Vector3(_grip.Moved, 0));
        _grip.Moved = Vector2.Zero;
        return new Vector2(movement.X, -movement.Y);
    }

    public void Settle()
    {
        _grip.Active = Area is not null;
        if (Area is { } area) _grip.Transform.MoveTo(GuiNode.At(area));
        Area = null;
    }

    private sealed class Grip : Component, IBeginDrag, IDrag
    {
        public Vector2 Moved { get; set; }

        public void OnBeginDrag(PointerEvent pointer) => Owner.Parent?.SiblingIndex = int.MaxValue;

        public void OnDrag(PointerEvent pointer) => Moved += pointer.Delta;
    }
}

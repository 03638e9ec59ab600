namespace Sudoku.Engine.Interface;

/// <summary>
/// Makes a pager of the <see cref="RecyclingGrid"/> on its object: a drag ends with an item in the middle, and a flick or
/// a notch of the wheel turns one page.
/// </summary>
public sealed class Snapper : Component
{
    /// <summary>The least speed of a flick, in viewports per second.</summary>
    private const float FlickSpeed = 0.4f;

    /// <summary>An item this close to the middle, in units, is in it.</summary>
    private const float Tolerance = 0.5f;

    private bool _isSnapping;

    /// <summary>Raised when a snap has arrived or has been cancelled.</summary>
    public event Action? SnappingEnded;

    public float Seconds { get; set; } = 0.3f;

    /// <summary>The item under the middle of the viewport; -1 when there are none.</summary>
    public int MiddleIndex => Grid.MiddleIndex;

    private RecyclingGrid Grid => field ??= Owner.Require<RecyclingGrid>();

    /// <summary>A flick goes on to the first item ahead; a slow release goes to the nearest.</summary>
    internal void Release()
    {
        var speed = Grid.Velocity[Grid.Axis];
        var way = MathF.Abs(speed) > FlickSpeed * Grid.ViewSize[Grid.Axis] ? Math.Sign(speed) : 0;
        SnapTo(MiddleIndex + (DistanceToMiddleItem() * way > 0 ? 0 : way * Grid.Lanes));
    }

    /// <summary>A touchpad sends a burst of small turns, so those that come during a snap are dropped.</summary>
    internal void Turn(int pages)
    {
        if (pages != 0 && !_isSnapping && !Grid.IsDragging) SnapTo(MiddleIndex + pages * Grid.Lanes);
    }

    protected override void OnFrame()
    {
        if (Grid is { IsAtRest: true, Count: > 0 } && MathF.Abs(DistanceToMiddleItem()) > Tolerance) SnapTo(MiddleIndex);
    }

    protected override void OnDisable() => _isSnapping = false;

    private float DistanceToMiddleItem() => (Grid.OffsetCentring(MiddleIndex) - Grid.Offset)[Grid.Axis];

    private void SnapTo(int index)
    {
        Grid.SmoothScrollTo(Grid.OffsetCentring(index), Seconds, () =>
        {
            _isSnapping = false;
            SnappingEnded?.Invoke();
        });
        _isSnapping = true;
    }
}

namespace Sudoku.Engine.Interface;

public partial class ScrollView
{
    /// <summary>The rates at which things fade, per second: a flick's speed, and the stretch beyond an end.</summary>
    private const float Friction = 3, SpringBack = 14;

    /// <summary>How quickly the measured speed of a drag follows the pointer, per second.</summary>
    private const float SpeedTracking = 25;

    /// <summary>A slower or shorter movement than these, in units, is over.</summary>
    private const float LeastSpeed = 12, LeastStretch = 0.5f;

    private Vector2 _offset;
    private Vector2 _offsetInLastFrame;
    private Glide? _glide;

    /// <summary>The change of <see cref="Offset"/> per second, during a drag and as it coasts afterwards.</summary>
    public Vector2 Velocity { get; private set; }

    public bool IsDragging { get; private set; }

    public bool IsAtRest => !IsDragging && _glide is null && Velocity == Vector2.Zero && _offset == Clamped(_offset);

    /// <summary>Where a smooth scroll is heading; else where the view is.</summary>
    internal Vector2 Destination => _glide?.To ?? _offset;

    /// <param name="ended">Called on arrival, or when something else takes the view over.</param>
    public void SmoothScrollTo(Vector2 offset, float seconds, Action? ended = null)
    {
        Stop();

        // It counts this frame as its first, or a touchpad that starts a new one in every frame would move nothing.
        _glide = new Glide(_offset, Clamped(offset), Frame.RealTime - Frame.Nominal, seconds, ended);
        Application.KeepAwake();
    }

    /// <summary>Ends a drag, a coast or a smooth scroll where it stands.</summary>
    public void Stop()
    {
        var ended = _glide?.Ended;
        (IsDragging, Velocity, _glide) = (false, Vector2.Zero, null);
        ended?.Invoke();
    }

    protected override void OnFrame()
    {
        if (IsAtRest || Frame.RealDelta <= 0) return;
        Application.KeepAwake();
        if (IsDragging) MeasureVelocity();
        else if (_glide is { } glide) Advance(glide);
        else Coast();
    }

    /// <summary>A view that is hidden on its way is at its goal when it is next seen.</summary>
    protected override void OnDisable()
    {
        if (!IsDestroyed) MoveTo(Clamped(Destination));
        (IsDragging, Velocity, _glide) = (false, Vector2.Zero, null);
    }

    private static float Remains(float fadeRate) => MathF.Exp(-fadeRate * Frame.RealDelta);

    private void MeasureVelocity()
    {
        Velocity = Vector2.Lerp((_offset - _offsetInLastFrame) / Frame.RealDelta, Velocity, Remains(SpeedTracking));
        _offsetInLastFrame = _offset;
    }

    private void Advance(Glide glide)
    {
        var elapsed = Frame.RealTime - glide.Start + Frame.Tolerance;
        var arrived = elapsed >= glide.Seconds;
        MoveTo(arrived ? glide.To : Vector2.Lerp(glide.From, glide.To, Ease.OutCubic((float)elapsed / glide.Seconds)));
        if (arrived && ReferenceEquals(_glide, glide)) Stop();
    }

    private void Coast()
    {
        var (offset, velocity) = (_offset + Velocity * Frame.RealDelta, Velocity);
        var inside = Clamped(offset);
        for (var axis = 0; axis < 2; axis++)
        {
            var stretch = (offset[axis] - inside[axis]) * Remains(SpringBack);
            velocity[axis] *= Remains(stretch == 0 ? Friction : 2 * SpringBack);
            if (MathF.Abs(velocity[axis]) < LeastSpeed) velocity[axis] = 0;
            offset[axis] = inside[axis] + (MathF.Abs(stretch) < LeastStretch ? 0 : stretch);
        }

        Velocity = velocity;
        MoveTo(offset);
    }

    private sealed record Glide(Vector2 From, Vector2 To, double Start, float Seconds, Action? Ended);
}

namespace Sudoku.Framework.Samples;

/// <summary>Moves its object along its own axes.</summary>
public sealed class Move : Component
{
    /// <summary>In units per second.</summary>
    public Vector3 speed = new(0, 0, 10);

    protected override void OnFrame() =>
        Transform.LocalPosition += Vector3.Transform(speed * Frame.Delta, Transform.LocalRotation);
}

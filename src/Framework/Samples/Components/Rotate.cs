namespace Sudoku.Framework.Samples;

/// <summary>Spins its object about its own axes.</summary>
public sealed class Rotate : Component
{
    /// <summary>In degrees per second.</summary>
    public Vector3 eulerAngle;

    /// <summary>Follows game time rather than real time.</summary>
    public bool timeScale = true;

    protected override void OnFrame()
    {
        var turn = Euler.ToRotation(eulerAngle * (timeScale ? Frame.Delta : Frame.RealDelta));
        Transform.LocalRotation = Quaternion.Normalize(Transform.LocalRotation * turn);
    }
}

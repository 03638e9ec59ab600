namespace Sudoku.Framework.Samples;

/// <summary>Spins its object about its own axes.</summary>
public sealed class Rotate : Component
{
    /// <summary>In degrees per second.</summary>
    public Vector3 eulerAngle;

    /// <summary>Follows game time rather than real time.</summary>
    public bool timeScale = true;

    protected override void OnFrame() => Transform.LocalRotation =
        Quaternion.Normalize(Transform.LocalRotation * Euler.ToRotation(eulerAngle * (timeScale ? Frame.Delta : Frame.RealDelta)));
}

namespace Sudoku.Engine.Scenes;

/// <summary>Where an object is bound for, and how near is near enough. Moving it there is up to its other components.</summary>
public sealed class NavigationAgent : Component
{
    /// <summary>In world space.</summary>
    public Vector3 Destination { get; set; }

    public float StoppingDistance { get; set; }

    public float RemainingDistance => Vector3.Distance(Transform.Position, Destination);
}

namespace Sudoku.Engine.Animation;

/// <summary>The clock of a particle effect. It follows game time until something advances it by hand.</summary>
public sealed class ParticleSystem : Component
{
    private bool _isDriven;

    /// <summary>How long the effect has run, in seconds.</summary>
    public float Time { get; private set; }

    public void Simulate(float seconds, bool withChildren, bool restart)
    {
        foreach (var system in withChildren ? Owner.GetAllInChildren<ParticleSystem>() : [this])
            (system.Time, system._isDriven) = ((restart ? 0 : system.Time) + seconds, true);
    }

    protected override void OnFrame()
    {
        if (!_isDriven) Time += Frame.Delta;
    }
}

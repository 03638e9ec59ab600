namespace Sudoku.Framework.Samples;

/// <summary>Gives the particle renderer on its object several materials.</summary>
public sealed class MulMatParticle : Component
{
    public Material[] mats = [];

    /// <summary>Applies the settings: when the component wakes, and for a tool that has edited them.</summary>
    public void OnValidate() => Owner.Require<Renderer>().Materials = mats;

    protected override void OnWake() => OnValidate();
}

namespace Sudoku.Framework.Ui.Widgets;

/// <summary>Keeps the particles on its object moving while game time stands still.</summary>
public sealed class ParticalSystemIgnoreTimeScale : Component
{
    private double lastTime;
    private ParticleSystem? particle;

    protected override void OnWake() => particle = Owner.Require<ParticleSystem>();

    protected override void OnStart() => lastTime = Frame.RealTime;

    protected override void OnFrame()
    {
        particle?.Simulate((float)(Frame.RealTime - lastTime), withChildren: true, restart: false);
        lastTime = Frame.RealTime;
    }
}

namespace Sudoku.Game;

/// <summary>Grows its object out of nothing, with a little bounce, the first time it is shown.</summary>
public sealed class PopIn(float delay = 0) : Component
{
    private const float Seconds = 0.35f;

    protected override void OnWake()
    {
        Transform.LocalScale = Vector3.Zero;
        Transform.ScaleTo(1, Seconds).Eased(Ease.OutBack).Delayed(delay);
    }
}

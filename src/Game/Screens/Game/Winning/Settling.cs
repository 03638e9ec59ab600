namespace Sudoku.Game;

/// <summary>Gives a wheel of rays one push, from which it slowly comes to rest.</summary>
public sealed class Settling : Component
{
    private const float Degrees = -40;
    private const float Seconds = 2.8f;

    protected override void OnWake() => Transform.TurnTo(Degrees, Seconds).Eased(Ease.OutCubic);
}

namespace Sudoku.Game;

/// <summary>Fades a newly opened screen in, and grows its card to full size.</summary>
public sealed class Entrance(CanvasGroup fader, Transform? card = null) : Component
{
    private const float Seconds = 0.15f;
    private const float StartScale = 0.9f;

    protected override void OnWake()
    {
        fader.Alpha = 0;
        fader.FadeTo(1, Seconds);
        card?.LocalScale = new Vector3(StartScale);
        card?.ScaleTo(1, Seconds).Eased(Ease.OutCubic);
    }
}

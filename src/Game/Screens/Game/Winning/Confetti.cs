namespace Sudoku.Game;

/// <summary>Throws one handful of paper from its object, which is gone when the last piece has faded.</summary>
public sealed class Confetti : Component
{
    private const int Pieces = 44;
    private const float Delay = 0.2f;
    private const float Seconds = 2;
    private const float Reach = 640;
    private const float Fall = 520;

    /// <summary>In radians. Turning by it from piece to piece spreads them evenly with no visible pattern.</summary>
    private const float GoldenAngle = 2.39996f;

    private static readonly Color[] Papers =
        [Palette.Day.Gold, Palette.Day.OnFill, Palette.Night.Good, Palette.Night.Bad, Palette.Night.Accent];

    protected override void OnWake()
    {
        var pieces = Enumerable.Range(0, Pieces).Select(Cut).ToList();
        new Tween(Owner, this, null, Seconds, () => time =>
        {
            for (var i = 0; i < pieces.Count; i++) Fly(pieces[i], i, time);
        }).Eased(Ease.Linear).Delayed(Delay).Then(Owner.Destroy);
    }

    private static void Fly(Image piece, int index, float time)
    {
        var (sin, cos) = float.SinCos(index * GoldenAngle);
        var thrown = Reach * MathF.Sqrt((index + 4f) / Pieces) * Ease.OutCubic(MathF.Min(1, time * 2));
        piece.Transform.AnchoredPosition = new Vector2(cos * thrown, sin * thrown * 0.7f - Fall * time * time);
        piece.Transform.LocalEulerAngles = new Vector3(0, 0, index * 40 + time * 540 * cos);
        piece.Color = Papers[index % Papers.Length].Faded(MathF.Min(1, (1 - time) * 3));
    }

    private Image Cut(int index) => Owner.Box("Piece", Place.Center(16, index % 3 == 0 ? 16 : 32), Tone.Clear, radius: 6);
}

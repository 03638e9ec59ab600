namespace Sudoku.Game;

/// <summary>Shows the tutorial's score on a <c>ScorePill</c> text, and changes it with a small animation.</summary>
public static class ScoreEffect
{
    private const float Seconds = 0.5f;
    private const float SwellScale = 1.4f;
    private const float DipScale = 0.75f;

    private static GameModule Game => Client.Ins.Game;

    public static void Show(Text text) => (text.Value, text.Active) = (Caption(Game.IQ), true);

    /// <summary>The points count only when the animation ends.</summary>
    public static void Raise(Text text, int points, Color color, Action? done = null) =>
        Play(text, Game.IQ + points, color, SwellScale).Then(() =>
        {
            Game.IQ += points;
            Show(text);
            done?.Invoke();
        });

    /// <summary>Takes the penalty at once. With nothing left to take there is no animation, and it is done at once too.</summary>
    public static void Lower(Text text, Color color, Action? done = null, float scale = DipScale)
    {
        if (Game.IQ <= 0) Settle();
        else Play(text, Game.IQ -= Game.SubIQ, color, scale).Then(Settle);

        void Settle()
        {
            (text.Color, text.Active) = (Color.Black, true);
            done?.Invoke();
        }
    }

    private static string Caption(int score) => $"IQ={score}";

    private static Timeline Play(Text text, int score, Color color, float scale)
    {
        (text.Color, text.Active) = (color, true);
        return new Timeline(text)
            .At(0, text.Transform.ScaleTo(scale, Seconds / 2))
            .At(Seconds / 2, text.Transform.ScaleTo(1, Seconds / 2))
            .At(0, text.TypeTo(Caption(score), Seconds));
    }
}

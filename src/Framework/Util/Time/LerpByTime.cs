namespace Sudoku.Framework.Util;

public static class LerpByTime
{
    private const float CloseEnough = 0.001f;

    /// <summary>Closes in on a value frame by frame, and calls <paramref name="finish"/> once on getting there.</summary>
    public static void Lerp(Component? owner, float from, float to, float time, Action? finish) =>
        owner?.Run(Approach(from, to, time, finish));

    private static IEnumerable<Wait> Approach(float value, float to, float time, Action? finish)
    {
        for (var elapsed = 0f; elapsed <= time;)
        {
            elapsed += Frame.Delta;
            value = elapsed < time ? float.Lerp(value, to, elapsed / time) : to;
            if (MathF.Abs(value - to) < CloseEnough)
            {
                finish?.Invoke();
                yield break;
            }

            yield return Wait.NextFrame;
        }
    }
}

namespace Sudoku.Engine.Hosting;

/// <summary>Chance, as the host supplies it.</summary>
public static class Dice
{
    private const int FloatSteps = 1 << 24;

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>; an empty range gives its start.</summary>
    public static int Range(int min, int max) => max <= min ? min : Application.Host.Random.Next(min, max);

    /// <summary>Between the two, both included.</summary>
    public static float Range(float min, float max) => float.Lerp(min, max, Range(0, FloatSteps + 1) / (float)FloatSteps);
}

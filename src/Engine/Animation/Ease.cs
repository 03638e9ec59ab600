namespace Sudoku.Engine.Animation;

/// <summary>Maps the part of a tween's time that has passed to the part of its way that is done.</summary>
public delegate float Easing(float time);

public static class Ease
{
    private const float Overshoot = 1.70158f;

    public static float Linear(float time) => time;

    public static float InQuad(float time) => time * time;

    /// <summary>What a tween uses unless told otherwise.</summary>
    public static float OutQuad(float time) => time * (2 - time);

    public static float OutCubic(float time) => 1 - MathF.Pow(1 - time, 3);

    public static float OutBack(float time) => 1 + (time - 1) * (time - 1) * ((Overshoot + 1) * (time - 1) + Overshoot);
}

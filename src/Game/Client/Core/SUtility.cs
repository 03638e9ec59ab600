namespace Sudoku.Game;

/// <summary>Time stamps, number texts and two small interface helpers.</summary>
public static partial class SUtility
{
    private const float DropSeconds = 0.3f;
    private const float ReboundSeconds = 0.1f;

    private static readonly Vector3 Overshoot = new(0, -100, 0);

    private static readonly (double Threshold, string Unit)[] Magnitudes =
        [(1e27, "AE"), (1e24, "AD"), (1e21, "AC"), (1e18, "AB"), (1e15, "AA"), (1e12, "T"), (1e9, "B"), (1e6, "M"), (1e3, "K")];

    /// <summary>1234567 with two decimals is "1.23M". Below a thousand there are no decimals; ties round to even.</summary>
    public static string Kit_FormatBigNum(double num, int fixNum)
    {
        foreach (var (threshold, unit) in Magnitudes)
            if (num >= threshold) return Math.Round(num / threshold, fixNum) + unit;

        // Adding zero turns a negative zero, which would be written "-0", into a plain one.
        return $"{Math.Round(num) + 0}";
    }

    /// <summary>As <see cref="Utility.GetFormatTimeFromFloat"/>, but no time at all is the empty text.</summary>
    public static string Kit_NumToTime(float time) => time == 0 ? "" : Utility.GetFormatTimeFromFloat(time);

    /// <summary>Whether a pointer at that screen position would hit anything of the interface.</summary>
    public static bool UI_IsHit(float x, float y) => Stage.HitTest(new Vector2(x, y)) is not null;

    /// <summary>Drops <paramref name="content"/> in from above with a small rebound, whatever the time scale.</summary>
    public static void UI_DialogAnimation_1(Transform content, Action? _action)
    {
        content.LocalPosition = new Vector3(0, Screen.Height, 0);
        content.MoveLocalTo(Overshoot, DropSeconds).InRealTime().Then(() =>
            content.MoveLocalTo(Vector3.Zero, ReboundSeconds).InRealTime().Then(() => _action?.Invoke()));
    }
}

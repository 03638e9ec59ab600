namespace Sudoku.Game;

/// <summary>
/// Time stamps, number texts and two small interface helpers. A stamp counts the seconds of the local clock from the
/// moment that was 1970-01-01 00:00 in UTC; a day number counts local midnights since that date.
/// </summary>
public static class SUtility
{
    public const int ONE_DAY_SECONDS = 86400;

    private const float DropSeconds = 0.3f;
    private const float ReboundSeconds = 0.1f;

    private static readonly Vector3 Overshoot = new(0, -100, 0);

    private static readonly (double Threshold, string Unit)[] Magnitudes =
        [(1e27, "AE"), (1e24, "AD"), (1e21, "AC"), (1e18, "AB"), (1e15, "AA"), (1e12, "T"), (1e9, "B"), (1e6, "M"), (1e3, "K")];

    public static long Stamp_NowDateTime => Stamp_TimeToStamp(Clock.Now);

    public static int Stamp_NowDateDay => Stamp_TimeToDayStamp(Clock.Now);

    public static long Stamp_Today_00_00_00 => Stamp_Date_00_00_00(Clock.Now);

    public static long Stamp_Today_23_59_59 => Stamp_Date_23_59_59(Clock.Now);

    private static DateTime LocalEpoch => TimeZoneInfo.ConvertTimeFromUtc(DateTime.UnixEpoch, Clock.Zone);

    public static long Stamp_TimeToStamp(DateTime dateTime) => (dateTime - LocalEpoch).Ticks / TimeSpan.TicksPerSecond;

    public static int Stamp_TimeToDayStamp(DateTime dateTime) => (dateTime - DateTime.UnixEpoch).Days;

    public static DateTime Stamp_StampToTime(long timeStamp) => LocalEpoch + TimeSpan.FromSeconds(timeStamp);

    public static long Stamp_Date_00_00_00(DateTime now) => Stamp_TimeToStamp(now.Date);

    public static long Stamp_Date_23_59_59(DateTime now) => Stamp_Date_00_00_00(now) + ONE_DAY_SECONDS - 1;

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

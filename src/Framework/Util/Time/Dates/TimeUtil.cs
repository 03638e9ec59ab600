/*
 * Turns Unix seconds into UTC text; the present time comes from the TimeUtil in the UI namespace.
 */
namespace QUtil.Util;

/// <summary>Unix time as a UTC date.</summary>
public static class TimeUtil
{
    private const string DefaultFormat = "yyyy-MM-dd HH:mm:ss";

    public static long Timestamp => global::UI.TimeUtil.Timestamp;

    public static string FormatTime(long timestamp, string? format = null) =>
        DateTimeOffset.FromUnixTimeSeconds(timestamp).ToString(format ?? DefaultFormat);

    /// <summary>
    /// The cast drops the fraction, so 59.9 reads as 59.
    /// </summary>
    public static string FormatTime(float timeSeconds, string? format = null) => FormatTime((long)timeSeconds, format);
}

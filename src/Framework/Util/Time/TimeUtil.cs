namespace UI;

/// <summary>Unix time in whole seconds, and durations as text.</summary>
public static class TimeUtil
{
    public const int OneM = 60;
    public const int OneH = 3600;
    public const int OneDay = 86400;

    public static long Timestamp => Clock.UtcNow.ToUnixTimeSeconds();

    /// <summary>The Unix time of today's local midnight.</summary>
    public static long TodayStamp => new DateTimeOffset(Clock.Today, Clock.Zone.GetUtcOffset(Clock.Today)).ToUnixTimeSeconds();

    /// <summary>A number of seconds in a date-time format; without one, in the shortest of 07s, 01:07 and 25:01:07.</summary>
    public static string FormatTime(long timestamp, string? format = null) =>
        timestamp <= 0 ? "0s" : DateTimeOffset.FromUnixTimeSeconds(timestamp).ToString(format ?? FormatFor(timestamp));

    private static string FormatFor(long seconds) => seconds switch
    {
        < OneM => "ss's'",
        < OneH => "mm:ss",
        < OneDay => "HH:mm:ss",
        _ => $"{seconds / OneH}:mm:ss",
    };
}

using System.Globalization;

namespace Sudoku.Framework.Util;

/// <summary>Time stamps that read every wall-clock time as if it were at UTC+8; no time zone is ever converted.</summary>
public static class DateTimeExt
{
    private const int Sunday = 7;

    public static readonly DateTime BaseDataTime = new(1970, 1, 1, 8, 0, 0, DateTimeKind.Utc);

    public static long ToTimeStamp(this DateTime dateTime) => (dateTime - BaseDataTime).Ticks / TimeSpan.TicksPerSecond;

    public static DateTime ToDateTime(long timeStamp) => BaseDataTime.AddSeconds(timeStamp);

    /// <summary>The seconds that have passed since the stamp.</summary>
    public static long GetTimeSpan(long timeStamp) => Clock.Now.ToTimeStamp() - timeStamp;

    public static long GetDayStart(long timestamp) => ToDateTime(timestamp).Date.ToTimeStamp();

    /// <summary>The stamp of a time of today, given as hour and minute: "18:30".</summary>
    public static long GetTimestampFromString(string timeString)
    {
        var parts = timeString.Split(':');
        var hour = int.Parse(parts[0], CultureInfo.InvariantCulture);
        var minute = int.Parse(parts[1], CultureInfo.InvariantCulture);
        return GetDayStart(Clock.Now.ToTimeStamp()) + hour * TimeUtil.OneH + minute * TimeUtil.OneM;
    }

    /// <summary>From Monday, 1, to Sunday, 7.</summary>
    public static int GetDayOfWeek(this DateTime dateTime) =>
        dateTime.DayOfWeek == DayOfWeek.Sunday ? Sunday : (int)dateTime.DayOfWeek;
}

namespace Sudoku.Game;

// A stamp counts the seconds of the local clock from the moment that was 1970-01-01 00:00 in UTC; a day number counts
// local midnights since that date.
public static partial class SUtility
{
    public const int ONE_DAY_SECONDS = 86400;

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
}

namespace Sudoku.Game;

/// <summary>When a notification is due: at a time of today, or so many seconds from now.</summary>
public sealed class NotificationTime
{
    public const int NotGiven = -1;

    public int Hour = NotGiven;
    public int Minute = NotGiven;
    public int Second = NotGiven;

    /// <summary>Seconds from now. Unless it is 0, the other fields do not count.</summary>
    public int AddSecond;

    /// <summary>The local time meant, which may be past. Parts not given are fixed now, at the start of this hour.</summary>
    public DateTime ToDateTime()
    {
        var now = Clock.Now;
        if (AddSecond != 0) return now.AddSeconds(AddSecond);

        if (Hour == NotGiven) Hour = now.Hour;
        if (Minute == NotGiven) Minute = 0;
        if (Second == NotGiven) Second = 0;
        return now.Date + new TimeSpan(Hour, Minute, Second);
    }

    /// <summary>The same moment in Unix milliseconds.</summary>
    public long ToTimeMillis()
    {
        var local = ToDateTime();
        return new DateTimeOffset(local, Clock.Zone.GetUtcOffset(local)).ToUnixTimeMilliseconds();
    }
}

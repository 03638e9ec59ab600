namespace Sudoku.Engine.Hosting;

/// <summary>The wall clock, as the host supplies it.</summary>
public static class Clock
{
    /// <summary>The local date and time.</summary>
    public static DateTime Now => Application.Host.Clock.GetLocalNow().DateTime;

    public static DateTime Today => Now.Date;

    public static DateTimeOffset UtcNow => Application.Host.Clock.GetUtcNow();

    public static TimeZoneInfo Zone => Application.Host.Clock.LocalTimeZone;
}

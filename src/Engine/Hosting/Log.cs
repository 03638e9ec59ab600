/*
 * Passes each entry straight to the subscribers of Written, on the caller's thread, and keeps
 * nothing, so an entry logged while nobody subscribes is lost.
 */
namespace Sudoku.Engine.Hosting;

public enum LogLevel { Message, Warning, Error, Exception }

public readonly record struct LogEntry(LogLevel Level, string Text, Exception? Exception = null);

public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Message(string text) => Written?.Invoke(new(LogLevel.Message, text));

    public static void Warning(string text) => Written?.Invoke(new(LogLevel.Warning, text));

    public static void Error(string text) => Written?.Invoke(new(LogLevel.Error, text));

    /// <summary>
    /// The text carries the stack trace, so LogThrottle treats the same error from another place as
    /// new.
    /// </summary>
    public static void Exception(Exception exception) => Written?.Invoke(new(LogLevel.Exception, exception.ToString(), exception));

    /// <summary>Calls out to the application; what it throws is logged, and the frame goes on.</summary>
    internal static void Guard<T>(T subject, Action<T> call, Action<T>? onFailure = null)
    {
        try
        {
            call(subject);
        }
        catch (Exception exception)
        {
            // Runs before the logging and outside the try, so it must not throw: that would escape
            // Guard and leave the first exception unlogged.
            onFailure?.Invoke(subject);
            Exception(exception);
        }
    }
}

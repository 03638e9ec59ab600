namespace Sudoku.Desktop;

internal static class StandardError
{
    public static void Say(string text)
    {
        try
        {
            Console.Error.WriteLine($"sudoku: {text}");
        }
        catch (IOException)
        {
            // The terminal has hung up, and the game still has to be saved.
        }
    }

    private static readonly LogThrottle Throttle = new(TimeProvider.System);
    private static readonly Lock Gate = new();

    /// <summary>Says an error, and one that repeats only once a minute.</summary>
    public static void SayIfError(LogEntry entry)
    {
        if (entry.Level < LogLevel.Error) return;
        lock (Gate)
            if (Throttle.Pass(entry) is { } text) Say(text);
    }
}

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

    public static void SayIfError(LogEntry entry)
    {
        if (entry.Level >= LogLevel.Error) Say(entry.Text);
    }
}

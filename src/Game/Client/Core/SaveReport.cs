namespace Sudoku.Game;

/// <summary>What file work has to say, kept until it can be logged: the log belongs to the main thread.</summary>
internal sealed class SaveReport
{
    private readonly List<LogEntry> _entries = [];

    public void Message(string text) => _entries.Add(new(LogLevel.Message, text));

    public void Error(string text) => _entries.Add(new(LogLevel.Error, text));

    public void Exception(Exception failure) => _entries.Add(new(LogLevel.Exception, failure.ToString(), failure));

    /// <summary>Runs the work, and notes what it throws.</summary>
    /// <returns>Whether it ran to its end.</returns>
    public bool Attempt(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception failure)
        {
            Exception(failure);
            return false;
        }
    }

    /// <summary>Logs what was noted, in its order, and forgets it. On the main thread only.</summary>
    public void WriteToLog()
    {
        foreach (var entry in _entries)
        {
            switch (entry)
            {
                case { Exception: { } failure }:
                    Log.Exception(failure);
                    break;
                case { Level: LogLevel.Error }:
                    Log.Error(entry.Text);
                    break;
                default:
                    Log.Message(entry.Text);
                    break;
            }
        }

        _entries.Clear();
    }
}

using System.Globalization;

namespace Sudoku.Engine.Hosting;

/// <summary>
/// Keeps a failure that repeats from filling the log: the first one is written in full, and the same text again only
/// once a minute, as one line with a count of those that were left out since the time it was last written.
/// </summary>
public sealed class LogThrottle(TimeProvider clock)
{
    private static readonly TimeSpan Interval = TimeSpan.FromMinutes(1);

    /// <summary>Enough for every failure that one game can have, and a bound on what so many different texts cost.</summary>
    private const int Remembered = 512;

    private readonly Dictionary<string, (DateTimeOffset Written, int LeftOut)> _seen = [];

    /// <summary>The text to write for the entry, or null when it is to be left out.</summary>
    public string? Pass(LogEntry entry)
    {
        var now = clock.GetUtcNow();
        if (!_seen.TryGetValue(entry.Text, out var last))
        {
            if (_seen.Count >= Remembered) _seen.Clear();
            _seen[entry.Text] = (now, 0);
            return entry.Text;
        }

        // A clock that was set back counts as a minute gone.
        if (now - last.Written < Interval && now >= last.Written)
        {
            _seen[entry.Text] = last with { LeftOut = last.LeftOut + 1 };
            return null;
        }

        // The whole text, with the trace of an exception, has been written once; a line says that it goes on.
        _seen[entry.Text] = (now, 0);
        var line = entry.Text.AsSpan()[..Math.Max(entry.Text.IndexOf('\n'), 0)].TrimEnd();
        if (line.IsEmpty) line = entry.Text;
        // The ones left out may lie long before this one, right after the last that was written.
        var since = TimeZoneInfo.ConvertTime(last.Written, clock.LocalTimeZone);
        return string.Create(CultureInfo.InvariantCulture, $"{line} (again, and {last.LeftOut} more like it since {since:HH:mm:ss})");
    }
}

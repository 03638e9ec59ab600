using System.Globalization;
using System.Text;

namespace Sudoku.Engine.Hosting;

/// <summary>
/// Appends the log to a file, dropping the older half whenever the file grows past its bound. A failure that repeats is
/// written once a minute.
/// </summary>
internal sealed class LogFile : IDisposable
{
    private const int MaxBytes = 512 * 1024;

    private readonly Lock _gate = new();
    private readonly DataDoor _door;
    private readonly string _name;
    private readonly TimeProvider _clock;
    private readonly LogThrottle _throttle;
    private FileStream? _file;

    /// <summary>Whatever has the name and is not a file is moved aside by the door, so the log never writes into a pipe or a device.</summary>
    public LogFile(DataDoor door, string name, TimeProvider clock)
    {
        (_door, _name, _clock, _throttle) = (door, name, clock, new LogThrottle(clock));
        Log.Written += Append;
    }

    public void Dispose()
    {
        Log.Written -= Append;
        lock (_gate) _file?.Dispose();
    }

    private void Append(LogEntry entry)
    {
        lock (_gate)
        {
            if (_throttle.Pass(entry) is not { } text) return;
            var line = string.Create(CultureInfo.InvariantCulture, $"{_clock.GetLocalNow():s} {entry.Level} {text}\n");
            try
            {
                // Opening may set aside what had the name, and log that first.
                if (_file is null)
                {
                    var opened = _door.OpenInPlace(_name);
                    if (_file is null) _file = opened;
                    else opened.Dispose();
                }

                _file.Seek(0, SeekOrigin.End);
                _file.Write(Encoding.UTF8.GetBytes(line));
                if (_file.Length > MaxBytes) DropOlderHalf(_file);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or NotSupportedException)
            {
                // A full disk must not stop the game, and there is nowhere left to report it.
            }
        }
    }

    private static void DropOlderHalf(FileStream file)
    {
        var tail = new byte[MaxBytes / 2];
        file.Seek(-tail.Length, SeekOrigin.End);
        file.ReadExactly(tail);
        file.SetLength(0);
        file.Write(tail.AsSpan(tail.IndexOf((byte)'\n') + 1));
    }
}

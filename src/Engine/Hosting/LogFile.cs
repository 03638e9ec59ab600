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
    private readonly string _path;
    private readonly TimeProvider _clock;
    private readonly LogThrottle _throttle;
    private FileStream? _file;

    public LogFile(string path, TimeProvider clock)
    {
        (_path, _clock, _throttle) = (path, clock, new LogThrottle(clock));
        Log.Written += Append;
        MakeRoom();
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
                _file ??= new FileStream(_path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.Read, bufferSize: 0);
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

    /// <summary>Puts whatever is not a file out of the log's way, so that the log never writes into a pipe or a device.</summary>
    private void MakeRoom()
    {
        if (DataFile.Oddity(_path) is not { } odd) return;
        try
        {
            Log.Error($"The log was {odd}, and is set aside as {DataFile.SetAside(_path)}");
        }
        catch (IOException failure)
        {
            // With no file, the log still reaches standard error.
            _file = null;
            Log.Written -= Append;
            Log.Error($"The log is {odd}, which cannot be set aside, so it is not kept: {failure.Message}");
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

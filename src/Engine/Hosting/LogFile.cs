using System.Globalization;
using System.Text;

namespace Sudoku.Engine.Hosting;

/// <summary>Appends the log to a file, dropping the older half whenever the file grows past its bound.</summary>
internal sealed class LogFile : IDisposable
{
    private const int MaxBytes = 512 * 1024;

    private readonly Lock _gate = new();
    private readonly string _path;
    private readonly TimeProvider _clock;
    private FileStream? _file;

    public LogFile(string path, TimeProvider clock)
    {
        (_path, _clock) = (path, clock);
        Log.Written += Append;
    }

    public void Dispose()
    {
        Log.Written -= Append;
        lock (_gate) _file?.Dispose();
    }

    private void Append(LogEntry entry)
    {
        var line = string.Create(CultureInfo.InvariantCulture, $"{_clock.GetLocalNow():s} {entry.Level} {entry.Text}\n");
        lock (_gate)
        {
            try
            {
                _file ??= new FileStream(_path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.Read, bufferSize: 0);
                _file.Seek(0, SeekOrigin.End);
                _file.Write(Encoding.UTF8.GetBytes(line));
                if (_file.Length > MaxBytes) DropOlderHalf(_file);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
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

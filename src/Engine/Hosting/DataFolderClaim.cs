namespace Sudoku.Engine.Hosting;

/// <summary>
/// A data folder that can be written and that its holder has to itself, since two copies would overwrite each other's
/// save. The claim is a lock on an open file, so the system drops it however the process ends; the claim holds the folder
/// through its door, so a folder that is moved while the game runs is still the one that it writes to.
/// </summary>
public sealed class DataFolderClaim : IDisposable
{
    public const string LockName = ".lock";
    private const string ProbeName = ".probe";

    private readonly IDisposable _lock;

    /// <summary>Takes the folder, creating it with its parents.</summary>
    /// <exception cref="HostException">Another copy has it, or it cannot be written.</exception>
    public DataFolderClaim(string path)
    {
        // What the door sets aside before the application has a log is told once the log is there.
        Log.Written += Note;
        try
        {
            Door = DataDoor.Open(path);
            _lock = Door.TakeLock(LockName) ?? throw new HostException($"Another copy is already running on the data folder '{path}'.")
            {
                IsFolderTaken = true,
            };
            Door.Probe(".", ProbeName);
            Door.Probe(Application.PersistentFolderName, ProbeName);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Dispose();
            throw new HostException($"The data folder '{path}' cannot be written: {exception.Message}", exception);
        }
        catch
        {
            Dispose();
            throw;
        }
        finally
        {
            Log.Written -= Note;
        }
    }

    /// <summary>The door that the claim holds the folder by.</summary>
    public DataDoor Door { get; } = null!;

    public string FullName => Door.FullName;

    /// <summary>What the door said while the folder was claimed, before any log was written.</summary>
    public List<LogEntry> Notes { get; } = [];

    public void Dispose()
    {
        _lock?.Dispose();
        Door?.Dispose();
    }

    private void Note(LogEntry entry) => Notes.Add(entry);
}

namespace Sudoku.Engine.Hosting;

/// <summary>
/// A data folder that can be written and that its holder has to itself, since two copies would overwrite each other's
/// save. The claim is an open file, so the system drops it however the process ends.
/// </summary>
public sealed class DataFolderClaim : IDisposable
{
    private const int SharingViolation = unchecked((int)0x80070020);
    private const int WouldBlockOnLinux = 11;
    private const int WouldBlockOnMac = 35;

    private readonly FileStream _lock;

    /// <summary>Takes the folder, creating it with its parents.</summary>
    /// <exception cref="HostException">Another copy has it, or it cannot be written.</exception>
    public DataFolderClaim(string path)
    {
        try
        {
            FullName = Directory.CreateDirectory(path).FullName;
            _lock = File.Open(Path.Combine(FullName, ".lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            ProveWritable(FullName);
            ProveWritable(Path.Combine(FullName, Application.PersistentFolderName));
        }
        catch (IOException exception) when (exception.HResult is SharingViolation or WouldBlockOnLinux or WouldBlockOnMac)
        {
            throw new HostException($"Another copy is already running on the data folder '{path}'.", exception)
            {
                IsFolderTaken = true,
            };
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            _lock?.Dispose();
            throw new HostException($"The data folder '{path}' cannot be written: {exception.Message}", exception);
        }
    }

    public string FullName { get; }

    public void Dispose() => _lock.Dispose();

    private static void ProveWritable(string folder)
    {
        var probe = Path.Combine(Directory.CreateDirectory(folder).FullName, ".probe");
        File.OpenHandle(probe, FileMode.Create, FileAccess.Write, options: FileOptions.DeleteOnClose).Dispose();
    }
}

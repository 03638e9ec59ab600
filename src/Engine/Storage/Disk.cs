using System.Runtime.InteropServices;
using System.Text;

namespace Sudoku.Engine.Storage;

/// <summary>
/// The file operations that a lasting write is made of. The host supplies them, so that a test can watch the order of the
/// steps, hold one up or make one fail. Safe from any thread.
/// </summary>
public class Disk
{
    private const int ReadOnly = 0;
    private const int InvalidArgument = 22;
    private const int NotSupported = 95;

    /// <summary>Removes the file or the link of that name, never what a link points to; nothing there is no error.</summary>
    /// <exception cref="UnauthorizedAccessException">A folder has the name.</exception>
    public virtual void Delete(string path) => File.Delete(path);

    /// <summary>Makes a file that did not exist: whatever has the name already, a link included, makes it fail.</summary>
    public virtual FileStream CreateNew(string path) =>
        new(path, new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, BufferSize = 0 });

    /// <summary>Returns once the disk holds what was written to the file.</summary>
    public virtual void Sync(FileStream file) => file.Flush(flushToDisk: true);

    /// <summary>Gives a file, a link or a folder another name in the same folder, in place of a file of that name.</summary>
    public virtual void Rename(string from, string to)
    {
        if (Directory.Exists(from) && new DirectoryInfo(from).LinkTarget is null) Directory.Move(from, to);
        else File.Move(from, to, overwrite: true);
    }

    /// <summary>Returns once the disk holds the folder's names, so that a rename in it outlasts a power cut.</summary>
    /// <remarks>Windows keeps the names of a folder in its journal, and cannot open a folder for this.</remarks>
    public virtual void SyncFolder(string folder)
    {
        if (OperatingSystem.IsWindows()) return;
        var handle = Open([.. Encoding.UTF8.GetBytes(folder), 0], ReadOnly);
        if (handle < 0) throw Failure($"The folder {folder} cannot be opened");
        try
        {
            // Some file systems keep no separate record of a folder's names, and say so.
            if (Sync(handle) != 0 && Marshal.GetLastPInvokeError() is not (InvalidArgument or NotSupported))
                throw Failure($"The folder {folder} cannot be synced");
        }
        finally
        {
            Close(handle);
        }
    }

    /// <summary>
    /// Writes a draft beside the file, syncs it, renames it into place and syncs the folder, making the folder first if
    /// need be. Whatever happens, the file is whole, old or new; once this returns, it is the new one on the disk too.
    /// </summary>
    public void Replace(string path, ReadOnlyMemory<byte> bytes) => Replace(path, [bytes]);

    /// <summary>As <see cref="Replace(string, ReadOnlyMemory{byte})"/>, with the bytes in pieces, one after another.</summary>
    public void Replace(string path, IReadOnlyList<ReadOnlyMemory<byte>> pieces)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(folder);
        var draft = path + AtomicFile.DraftSuffix;

        // A draft that a crash left behind, or anything else of that name, a link perhaps, is never written through.
        Delete(draft);
        try
        {
            using (var file = CreateNew(draft))
            {
                // One call of the system for many pieces.
                RandomAccess.Write(file.SafeFileHandle, pieces, fileOffset: 0);
                Sync(file);
            }

            Rename(draft, path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A draft that could not be finished takes room that a full disk needs. The failure to report is the first.
            if (File.Exists(draft)) Attempt(() => Delete(draft));
            throw;
        }

        SyncFolder(folder);
    }

    private static void Attempt(Action work)
    {
        try
        {
            work();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
        }
    }

    private static IOException Failure(string what) => new($"{what}: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}");

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open(byte[] path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int Sync(int handle);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int handle);
}

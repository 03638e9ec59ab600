namespace Sudoku.Engine.Storage;

/// <summary>
/// The steps that a lasting write in the data folder is made of, each through its door. The host supplies them, so that a
/// test can watch the order of the steps, hold one up or make one fail. Safe from any thread.
/// </summary>
public class Disk
{
    /// <summary>Clears the name: a file, a link or a pipe is removed, never what a link points to, and a folder is moved aside.</summary>
    public virtual void Delete(string path) => Application.Door.Clear(path);

    /// <summary>Makes a file that did not exist, that only its owner can open.</summary>
    public virtual FileStream CreateNew(string path) => Application.Door.CreateNew(path);

    /// <summary>Returns once the disk holds what was written to the file.</summary>
    public virtual void Sync(FileStream file) => file.Flush(flushToDisk: true);

    /// <summary>Gives a file, a link or a folder another name, in place of a file of that name.</summary>
    public virtual void Rename(string from, string to) => Application.Door.Rename(from, to);

    /// <summary>Returns once the disk holds the folder's names, so that a rename in it outlasts a power cut.</summary>
    public virtual void SyncFolder(string folder) => Application.Door.SyncFolder(folder);

    /// <summary>
    /// Writes a draft beside the file, syncs it, renames it into place and syncs the folder, making the folder first if
    /// need be. Whatever happens, the file is whole, old or new; once this returns, it is the new one on the disk too.
    /// </summary>
    public void Replace(string path, ReadOnlySpan<byte> bytes)
    {
        var folder = Path.GetDirectoryName(Application.Door.PathOf(path))!;
        Application.Door.MakeFolder(folder);
        var draft = path + DataDoor.DraftSuffix;

        // A draft that a crash left behind, or anything else of that name, a link perhaps, is never written through.
        Delete(draft);
        try
        {
            using (var file = CreateNew(draft))
            {
                file.Write(bytes);
                Sync(file);
            }

            Rename(draft, path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A draft that could not be finished takes room that a full disk needs. The failure to report is the first.
            try
            {
                if (Application.Door.Exists(draft)) Delete(draft);
            }
            catch (Exception cleanup) when (cleanup is IOException or UnauthorizedAccessException)
            {
            }

            throw;
        }

        SyncFolder(folder);
    }
}

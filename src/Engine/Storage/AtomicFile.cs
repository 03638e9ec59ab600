namespace Sudoku.Engine.Storage;

public static class AtomicFile
{
    /// <summary>What is added to a file's name for the copy that is written beside it.</summary>
    public const string DraftSuffix = ".new";

    /// <summary>Writes beside the file and then takes its place, so that after any failure the old content is whole.</summary>
    /// <param name="flushToDisk">Returns only once the disk has the bytes.</param>
    /// <param name="ownerOnly">Keeps other users from reading the file.</param>
    public static void Write(string path, ReadOnlySpan<byte> bytes, bool flushToDisk = false, bool ownerOnly = false)
    {
        var draft = path + DraftSuffix;
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, BufferSize = 0 };
        if (ownerOnly && !OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        // A draft that a crash left behind, or a link planted in its name, is removed and never written through: the draft
        // is always a file of its own, made with the mode asked for.
        File.Delete(draft);
        try
        {
            using (var file = new FileStream(draft, options))
            {
                file.Write(bytes);
                file.Flush(flushToDisk);
            }

            File.Move(draft, path, overwrite: true);
        }
        catch (IOException) when (File.Exists(draft))
        {
            File.Delete(draft);
            throw;
        }
    }
}

using System.Buffers;
using System.Runtime.InteropServices;

namespace Sudoku.Engine.Storage;

/// <summary>
/// The steps that a lasting write in the data folder is made of, each through its door. The host supplies them, so that a
/// test can watch the order of the steps, hold one up or make one fail. Safe from any thread.
/// </summary>
public class Disk
{
    private const int Gathered = 64 << 10;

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
    public void Replace(string path, ReadOnlyMemory<byte> bytes) => Replace(path, [bytes]);

    /// <summary>As <see cref="Replace(string, ReadOnlyMemory{byte})"/>, with the bytes in pieces, one after another.</summary>
    public void Replace(string path, IReadOnlyList<ReadOnlyMemory<byte>> pieces)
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
                Write(file, pieces);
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

    /// <summary>Gathers small pieces into writes of up to <see cref="Gathered"/> bytes, so that each is not a call of its own.</summary>
    private static void Write(FileStream file, IReadOnlyList<ReadOnlyMemory<byte>> pieces)
    {
        var gathered = ArrayPool<byte>.Shared.Rent(Gathered);
        try
        {
            var filled = 0;
            foreach (var piece in pieces)
            {
                if (filled + piece.Length > gathered.Length)
                {
                    file.Write(gathered, 0, filled);
                    filled = 0;
                }

                if (piece.Length > gathered.Length)
                {
                    WriteWhole(file, piece);
                    continue;
                }

                piece.Span.CopyTo(gathered.AsSpan(filled));
                filled += piece.Length;
            }

            file.Write(gathered, 0, filled);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(gathered);
        }
    }

    /// <remarks>
    /// A stream of a class of its own writes a span through a pooled copy of it, which for a long piece would stay in the
    /// pool, as large as the piece, for the rest of the run; an array it writes as it is.
    /// </remarks>
    private static void WriteWhole(FileStream file, ReadOnlyMemory<byte> piece)
    {
        if (MemoryMarshal.TryGetArray(piece, out var array)) file.Write(array.Array!, array.Offset, array.Count);
        else file.Write(piece.Span);
    }
}

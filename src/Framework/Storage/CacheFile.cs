using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Sudoku.Framework.Storage;

/// <summary>
/// Whole files in the persistent data folder, named relative to it, through the folder's door. Nothing here raises:
/// failure is false.
/// </summary>
public static class CacheFile
{
    /// <summary>More than any file that is kept here, and little enough to read in a frame.</summary>
    public const int MaxBytes = 4 * 1024 * 1024;

    public static string RootDir => Application.PersistentFolder + "/";

    /// <summary>Reads UTF-8 text. A missing file is no error, and is the one failure that is not logged.</summary>
    public static bool Read(string file, [NotNullWhen(true)] out string? content, int limit = MaxBytes)
    {
        byte[]? bytes = null;
        Attempt.Logged(() => bytes = Application.Door.Read(RootDir + file, limit));
        content = bytes is null ? null : new StreamReader(new MemoryStream(bytes), Encoding.UTF8).ReadToEnd();
        return content is not null;
    }

    /// <inheritdoc cref="Save(string, byte[], bool)"/>
    public static bool Save(string file, string content, bool flushToDisk = false) =>
        Save(file, Encoding.UTF8.GetBytes(content), flushToDisk);

    /// <summary>Replaces the file in one move, so that after any failure its old content is whole. Its folders are made.</summary>
    /// <param name="flushToDisk">Returns only once the disk has the bytes.</param>
    public static bool Save(string file, byte[] bytes, bool flushToDisk = false) =>
        Attempt.Logged(() => Application.Door.Write(RootDir + file, bytes, flushToDisk));

    /// <summary>Whether anything has the name.</summary>
    public static bool IsFileExist(string file) => Application.Door.Exists(RootDir + file);

    /// <summary>The length of the file; 0 when it is missing or is no file.</summary>
    public static long LengthOf(string file) => Application.Door.LengthOf(RootDir + file);

    /// <summary>The names in the folder, none when there is no such folder.</summary>
    public static List<string> List(string dir) => Application.Door.List(RootDir + dir);

    public static bool DeleteFile(string file) => Attempt.Quietly(() => Application.Door.Delete(RootDir + file));

    /// <returns>False when there is no such folder, or it cannot be removed whole.</returns>
    public static bool DeleteDir(string dir) => IsFileExist(dir) && Attempt.Quietly(() => Application.Door.DeleteTree(RootDir + dir));

    /// <summary>Leaves the root folder empty.</summary>
    public static void Clear()
    {
        foreach (var name in List("")) DeleteDir(name);
    }
}

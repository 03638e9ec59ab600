using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Sudoku.Framework.Storage;

/// <summary>Whole files in the persistent data folder, named relative to it. Nothing here raises: failure is false.</summary>
public static class CacheFile
{
    public static string RootDir => Application.PersistentFolder + "/";

    /// <summary>Reads UTF-8 text. A missing file is no error, and is the one failure that is not logged.</summary>
    public static bool Read(string file, [NotNullWhen(true)] out string? content)
    {
        string? text = null;
        if (IsFileExist(file)) Attempt.Logged(() => text = File.ReadAllText(RootDir + file));
        content = text;
        return content is not null;
    }

    /// <inheritdoc cref="Save(string, byte[], bool)"/>
    public static bool Save(string file, string content, bool flushToDisk = false) =>
        Save(file, Encoding.UTF8.GetBytes(content), flushToDisk);

    /// <summary>Replaces the file in one move, so that after any failure its old content is whole.</summary>
    /// <param name="flushToDisk">Returns only once the disk has the bytes.</param>
    public static bool Save(string file, byte[] bytes, bool flushToDisk = false) =>
        Attempt.Logged(() => WriteWithFolder(RootDir + file, bytes, flushToDisk));

    public static bool IsFileExist(string file) => File.Exists(RootDir + file);

    public static bool IsDirExist(string dir) => Directory.Exists(RootDir + dir);

    public static bool DeleteFile(string file) => Attempt.Quietly(() => File.Delete(RootDir + file));

    public static bool DeleteDir(string dir) => Attempt.Quietly(() => Directory.Delete(RootDir + dir, recursive: true));

    /// <summary>Leaves the root folder empty.</summary>
    public static void Clear()
    {
        if (DeleteDir("")) Attempt.Quietly(() => Directory.CreateDirectory(RootDir));
    }

    /// <summary>Writes the file at a full path atomically, making its folder first.</summary>
    internal static void WriteWithFolder(string path, byte[] bytes, bool flushToDisk = false)
    {
        new FileInfo(path).Directory?.Create();
        AtomicFile.Write(path, bytes, flushToDisk);
    }
}

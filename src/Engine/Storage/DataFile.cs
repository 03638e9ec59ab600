using System.Globalization;
using System.Runtime.InteropServices;

namespace Sudoku.Engine.Storage;

/// <summary>
/// The files that the game reads from its data folder, where a sync tool, a backup or a hand may have put anything: a
/// link to a device, a pipe, a folder or a file of any size. Only a regular file is ever opened, so nothing can block.
/// </summary>
public static class DataFile
{
    /// <summary>What is put between a file's name and a time stamp for the copy of it that is kept.</summary>
    public const string DamagedMark = ".damaged-";

    /// <summary>Whether nothing at all has the name, not even a link that leads nowhere.</summary>
    public static bool IsMissing(string path) => !Path.Exists(path) && new FileInfo(path).LinkTarget is null;

    /// <summary>What stands at the path when that is not a regular file; null for a regular file or for nothing.</summary>
    public static string? Oddity(string path)
    {
        if (IsMissing(path)) return null;
        if (Directory.Exists(path)) return "a folder";
        if (!File.Exists(path)) return "a link that leads nowhere";
        return OperatingSystem.IsLinux() ? Unix.Oddity(path) : null;
    }

    /// <summary>The whole file, or null when nothing has the name.</summary>
    /// <exception cref="IOException">It is not a regular file, is larger than <paramref name="limit"/>, or cannot be read.</exception>
    public static byte[]? Read(string path, int limit)
    {
        if (IsMissing(path)) return null;
        if (Oddity(path) is { } odd) throw new IOException($"it is {odd}, not a file");
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0);

            // The length on the disk may be anything, or change while it is read: the bound holds for what is read.
            using var content = new MemoryStream((int)Math.Min(file.Length, limit));
            var chunk = new byte[81920];
            for (int read; (read = file.Read(chunk)) > 0;)
            {
                if (content.Length + read > limit) throw new IOException($"it is larger than {limit / 1024} KiB");
                content.Write(chunk, 0, read);
            }

            return content.ToArray();
        }
        catch (UnauthorizedAccessException denied)
        {
            throw new IOException(denied.Message, denied);
        }
    }

    /// <summary>Moves whatever has the name out of the way, to a name beside it with a time stamp.</summary>
    /// <returns>Where it now lies.</returns>
    /// <exception cref="IOException">It cannot be moved.</exception>
    public static string SetAside(string path)
    {
        var aside = UnusedPathBeside(path);
        try
        {
            if (Directory.Exists(path) && new DirectoryInfo(path).LinkTarget is null) Directory.Move(path, aside);
            else File.Move(path, aside);
            return aside;
        }
        catch (UnauthorizedAccessException denied)
        {
            throw new IOException(denied.Message, denied);
        }
    }

    /// <summary>Keeps a copy of the bytes beside the file, unless an earlier copy holds the same.</summary>
    /// <returns>Where they are kept.</returns>
    /// <exception cref="IOException">There is no room for the copy.</exception>
    public static string CopyAside(string path, byte[] bytes)
    {
        var folder = new DirectoryInfo(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".");
        var earlier = folder.EnumerateFiles(Path.GetFileName(path) + DamagedMark + "*")
            .FirstOrDefault(copy => Oddity(copy.FullName) is null && copy.Length == bytes.Length
                && File.ReadAllBytes(copy.FullName).AsSpan().SequenceEqual(bytes));
        if (earlier is not null) return earlier.FullName;
        var aside = UnusedPathBeside(path);
        AtomicFile.Write(aside, bytes, flushToDisk: true);
        return aside;
    }

    private static string UnusedPathBeside(string path)
    {
        var wanted = string.Create(CultureInfo.InvariantCulture, $"{path}{DamagedMark}{Clock.Now:yyyyMMdd-HHmmss}");
        var unused = wanted;
        for (var copy = 2; !IsMissing(unused); copy++) unused = $"{wanted}-{copy}";
        return unused;
    }

    private static class Unix
    {
        private const int AtCurrentFolder = -100, TypeMask = 0xF000, RegularType = 0x8000;
        private const uint WantType = 0x1;

        // The layout of the kernel's answer is the same on every architecture; the type is in the bits of the mode.
        private const int ModeOffset = 28, AnswerSize = 256;

        public static string? Oddity(string path)
        {
            var answer = new byte[AnswerSize];
            if (statx(AtCurrentFolder, path, 0, WantType, answer) != 0) return null;
            return (BitConverter.ToUInt16(answer, ModeOffset) & TypeMask) switch
            {
                RegularType => null,
                0x1000 => "a pipe",
                0x2000 => "a character device",
                0x6000 => "a block device",
                0xC000 => "a socket",
                0x4000 => "a folder",
                _ => "not a regular file",
            };
        }

        [DllImport("libc", SetLastError = true)]
#pragma warning disable SYSLIB1054 // The engine's assembly has no unsafe code, which the generated form needs.
        private static extern int statx(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte[] answer);
#pragma warning restore SYSLIB1054
    }
}

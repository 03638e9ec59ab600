using System.Globalization;

namespace Sudoku.Game;

/// <summary>Keeps the bytes of a save file that could not be read, beside it and under a name with a time stamp.</summary>
internal static class SaveQuarantine
{
    /// <summary>Makes a copy, unless an earlier start has made the same one. The file itself stays where it is.</summary>
    /// <returns>False when the file cannot be opened or there is no room for the copy.</returns>
    public static bool TryCopyAside(string file) => TryKeep(file, (path, aside) =>
    {
        var bytes = File.ReadAllBytes(path);
        if (CopiesOf(file).FirstOrDefault(copy => Holds(copy, bytes)) is { } earlier) return earlier.FullName;
        AtomicFile.Write(aside, bytes, flushToDisk: true);
        return aside;
    });

    /// <summary>Moves the file aside once its successor is on the disk: with no file, the game would start afresh.</summary>
    /// <returns>Whether the file now holds the text.</returns>
    public static bool TryReplace(string file, string text)
    {
        var successor = file + SaveFile.SuccessorSuffix;
        return CacheFile.Save(successor, text, flushToDisk: true) && TryKeep(file, (path, aside) =>
        {
            File.Move(path, aside);
            File.Move(CacheFile.RootDir + successor, path);
            return aside;
        });
    }

    /// <param name="keep">Takes the file's path and an unused one, and gives the path at which the bytes are kept.</param>
    private static bool TryKeep(string file, Func<string, string, string> keep)
    {
        var path = CacheFile.RootDir + file;
        try
        {
            Log.Message($"The damaged save is kept as {keep(path, UnusedPathBeside(path))}");
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{path} could not be kept: {failure.Message}");
            return false;
        }
    }

    private static IEnumerable<FileInfo> CopiesOf(string file) =>
        new DirectoryInfo(CacheFile.RootDir).EnumerateFiles($"{file}{SaveFile.DamagedMark}*");

    private static bool Holds(FileInfo file, byte[] bytes) =>
        file.Length == bytes.Length && File.ReadAllBytes(file.FullName).SequenceEqual(bytes);

    private static string UnusedPathBeside(string path)
    {
        var wanted = string.Create(CultureInfo.InvariantCulture, $"{path}{SaveFile.DamagedMark}{Clock.Now:yyyyMMdd-HHmmss}");
        var unused = wanted;
        for (var copy = 2; File.Exists(unused); copy++) unused = $"{wanted}-{copy}";
        return unused;
    }
}

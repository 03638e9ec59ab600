using System.Globalization;

namespace Sudoku.Game;

/// <summary>Keeps what lies in the place of a save file and cannot be read, beside it and under a name with a time stamp.</summary>
internal sealed class SaveQuarantine(string folder, Disk disk)
{
    /// <summary>Makes a copy, unless an earlier start has made the same one. The file itself stays where it is.</summary>
    /// <returns>False when the file cannot be opened or there is no room for the copy.</returns>
    public bool TryCopyAside(string file, DateTime now, SaveReport report) => TryKeep(file, now, report, (path, aside) =>
    {
        var bytes = SaveFile.ReadWhole(path) ?? throw new IOException("it is gone");
        if (CopiesOf(file).FirstOrDefault(copy => Holds(copy, bytes)) is { } earlier) return earlier;
        disk.Replace(aside, bytes);
        return aside;
    });

    /// <summary>Moves aside what has the name and is no file to read: a folder, a link, a pipe, a file too large.</summary>
    /// <returns>False when it cannot be moved.</returns>
    public bool TryMoveAside(string file, DateTime now, SaveReport report) => TryKeep(file, now, report, (path, aside) =>
    {
        disk.Rename(path, aside);
        disk.SyncFolder(folder);
        return aside;
    });

    /// <summary>Moves the file aside once its successor is on the disk: with no file, the game would start afresh.</summary>
    /// <returns>Whether the file now holds the bytes.</returns>
    public bool TryReplace(string file, IReadOnlyList<ReadOnlyMemory<byte>> text, DateTime now, SaveReport report)
    {
        var successor = Path.Combine(folder, file + SaveFile.SuccessorSuffix);
        return report.Attempt(() => disk.Replace(successor, text)) && TryKeep(file, now, report, (path, aside) =>
        {
            disk.Rename(path, aside);
            disk.Rename(successor, path);
            disk.SyncFolder(folder);
            return aside;
        });
    }

    /// <param name="keep">Takes the file's path and an unused one, and gives the path at which the bytes are kept.</param>
    private bool TryKeep(string file, DateTime now, SaveReport report, Func<string, string, string> keep)
    {
        var path = Path.Combine(folder, file);
        try
        {
            report.Message($"The damaged save is kept as {keep(path, UnusedPathBeside(path, now))}");
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            report.Error($"{path} could not be kept: {failure.Message}");
            return false;
        }
    }

    // Only a file can hold the same bytes; a pipe that was moved aside is never opened.
    private IEnumerable<string> CopiesOf(string file) =>
        Application.Door.List(folder).Where(name => name.StartsWith(file + SaveFile.DamagedMark, StringComparison.Ordinal))
            .Select(name => Path.Combine(folder, name)).Where(copy => Application.Door.Oddity(copy) is null);

    private static bool Holds(string copy, byte[] bytes)
    {
        try
        {
            return Application.Door.LengthOf(copy) == bytes.Length && SaveFile.ReadWhole(copy) is { } held && held.AsSpan().SequenceEqual(bytes);
        }
        catch (IOException)
        {
            return false;
        }
    }

    private static string UnusedPathBeside(string path, DateTime now)
    {
        var wanted = string.Create(CultureInfo.InvariantCulture, $"{path}{SaveFile.DamagedMark}{now:yyyyMMdd-HHmmss}");
        var unused = wanted;
        for (var copy = 2; Application.Door.Exists(unused); copy++) unused = $"{wanted}-{copy}";
        return unused;
    }
}

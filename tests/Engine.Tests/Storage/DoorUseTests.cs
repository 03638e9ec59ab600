using System.Text.RegularExpressions;

namespace Sudoku.Engine.Tests.Storage;

/// <summary>The game reaches the data folder through its door alone: no other code of the game calls on the file system.</summary>
public sealed partial class DoorUseTests
{
    /// <summary>The few files that must reach the file system themselves, none of them for the data folder, and why.</summary>
    private static readonly Dictionary<string, string> Allowed = new()
    {
        ["src/Device/AlreadyOpen.cs"] = "reads the packaged cipher key, in a second launch that runs no game to load it as an asset",
        ["src/Engine/Storage/Assets.cs"] = "reads the assets that are packaged beside the program",
        ["src/Engine/Web/WebCall.cs"] = "reads a packaged streaming asset; a file of the data folder it reads through the door",
        ["src/Engine/Hosting/HeadlessHost.cs"] = "writes a picture of the screen where the workbench is told to",
        ["src/Game/Sudoku/Record/PuzzleBanks.cs"] = "reads the puzzle banks that are packaged beside the program",
    };

    [Fact]
    public void OnlyTheDoorAndTheListedFilesCallOnTheFileSystem()
    {
        var root = RepositoryRoot();
        var callers = Directory.EnumerateFiles(Path.Combine(root, "src"), "*.cs", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
            .Where(file => !file.StartsWith("src/Engine/Storage/DataDoor", StringComparison.Ordinal))
            .Where(file => File.ReadLines(Path.Combine(root, file)).Any(line => !line.TrimStart().StartsWith("//", StringComparison.Ordinal) && Call().IsMatch(line)))
            .Order()
            .ToList();

        Assert.Equal(Allowed.Keys.Order(), callers);

        // A scan that found nothing would pass as well: the door itself calls on the file system.
        Assert.Contains(Directory.EnumerateFiles(Path.Combine(root, "src", "Engine", "Storage"), "DataDoor*.cs"), file => File.ReadLines(file).Any(Call().IsMatch));
    }

    private static string RepositoryRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "Sudoku.slnx"))) return folder.FullName;
        throw new InvalidOperationException("The tests run outside the repository.");
    }

    [GeneratedRegex(@"\b(File|Directory)\.[A-Z]|\bnew (FileStream|FileInfo|DirectoryInfo)\b|\bPath\.Exists\b|\bRandomAccess\.")]
    private static partial Regex Call();
}

using Sudoku.Device;

namespace Sudoku.Game.Tests;

/// <summary>Whatever has taken the place of a file that the game reads, the game starts.</summary>
public sealed class OddFileTests
{
    public static TheoryData<string, string> Cases => new()
    {
        { "preferences.json", "pipe" }, { "preferences.json", "device" }, { "preferences.json", "folder" },
        { "preferences.json", "huge" },
        { DeviceSettings.FileName, "pipe" }, { DeviceSettings.FileName, "device" }, { DeviceSettings.FileName, "folder" },
        { DeviceSettings.FileName, "huge" },
        { "game.log", "pipe" }, { "game.log", "device" }, { "game.log", "folder" },
        { "data/Update/Data", "pipe" }, { "data/Update/Data", "device" }, { "data/Update/Data", "huge" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheGameStartsAndSetsAsideWhatIsItsOwn(string file, string kind)
    {
        if (!OperatingSystem.IsLinux()) return;
        using var game = new TestGame();
        var path = Path.Combine(game.Folder, file);
        game.Restart(meanwhile: () => Plant(path, kind));

        Assert.Contains(game.Errors, error => error.Contains(Path.GetFileName(file), StringComparison.Ordinal));

        // What is no file is moved aside once; a file too large is kept aside when it is the game's own, and the settings,
        // which the player writes, are left as they are.
        var kept = Directory.GetFileSystemEntries(Path.GetDirectoryName(path)!, Path.GetFileName(path) + DataDoor.DamagedMark + "*");
        Assert.Equal(file == DeviceSettings.FileName && kind == "huge" ? 0 : 1, kept.Length);
        Assert.True(kept.Length == 1 || Path.Exists(path));
        game.Logged.Clear();
    }

    private static void Plant(string path, string kind)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.Delete(path);
        switch (kind)
        {
            case "pipe":
                using (var made = System.Diagnostics.Process.Start("mkfifo", [path])) made.WaitForExit();
                break;
            case "device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "folder":
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            default:
                using (var huge = File.Create(path)) huge.SetLength(65L << 20);
                break;
        }
    }
}

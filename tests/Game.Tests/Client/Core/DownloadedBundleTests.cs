using System.IO.Compression;
using RPlugin.Update;

namespace Sudoku.Game.Tests;

/// <summary>A damaged bundle in the download folder is set aside, and the packaged resource takes its place.</summary>
public sealed class DownloadedBundleTests
{
    private const string Month = "Daily_!_2026-3";

    private static readonly byte[] Puzzle = PackedPuzzle.Pack(
        new(new string('.', 81), "123456789456789123789123456231564897564897231897231564312645978645978312978312645"));

    public static TheoryData<string, string, byte[]> Damaged => new()
    {
        { "not a zip", "Data", "PK not really"u8.ToArray() },
        { "empty", "Data", [] },
        { "cut short", "Data", Zip("Data.json", "{}")[..30] },
        { "an entry that is garbled", "Data", Garbled(Zip("Data.json", new string('{', 4000))) },
        { "a table that does not parse", "Data", Zip("Data.json", "{\"Item\": ") },
        { "a text table that does not parse", "en_!_UIPrefabText", Zip("UIPrefabText.json", "[") },
        { "a table database without its tables", "Data", Zip("Data.json", "{}") },
        { "a table database that is an array", "Data", Zip("Data.json", "[1, 2]") },
        { "a table that is a number", "Data", Zip("Data.json", "{\"Item\": 3}") },
        { "a text table that is an array", "en_!_UIPrefabText", Zip("UIPrefabText.json", "[]") },
        { "an entry beyond 64 MiB", "Data", Zip("Data.json", new byte[AssetBundle.MaxBytes + 1]) },
        { "a bank cut short", Month, Zip("2026-3.bank", Repeat(31)[..^1]) },
        { "a bank of too few days", Month, Zip("2026-3.bank", Repeat(30)) },
        { "an empty bank", "Easy_!_0", Zip("0.bank", []) },
        { "a bank whose grid is no Sudoku", Month, Zip("2026-3.bank", Repeat(31, cell: 0, digit: 2)) },
        { "a bank with a digit that is no digit", Month, Zip("2026-3.bank", Repeat(31, cell: 80, digit: 0)) },
        { "a bank with an unknown difficulty", Month, Zip("2026-3.bank", Repeat(31, cell: 81, digit: 9)) },
    };

    [Theory]
    [MemberData(nameof(Damaged))]
    public void ADamagedBundleIsSetAsideOnceAndThePackagedResourceServes(string damage, string name, byte[] bytes)
    {
        var update = "";
        using var game = new TestGame(prepare: () =>
        {
            update = Path.Combine(Application.PersistentFolder, "Update");
            Directory.CreateDirectory(update);
            File.WriteAllBytes(Path.Combine(update, name), bytes);
        });

        var path = name.Replace(ResManager.DIR_SPLIT, "/");
        var packaged = Assets.Load(path);
        var served = UResources.Load(path, packaged!.GetType());
        if (served is LvSet bank) Assert.Equal(((LvSet)packaged).set, bank.set);
        else Assert.Equal(((TextAsset)packaged).Text, Assert.IsType<TextAsset>(served).Text);
        Assert.Contains(game.Errors, error => error.Contains(name, StringComparison.Ordinal));
        Assert.False(File.Exists(Path.Combine(update, name)), damage);
        Assert.Single(Directory.GetFiles(update, name + DataDoor.DamagedMark + "*"));
        game.Logged.Clear();

        game.Restart();
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void ASoundBundleServes()
    {
        using var game = new TestGame(prepare: () =>
        {
            var update = Directory.CreateDirectory(Path.Combine(Application.PersistentFolder, "Update")).FullName;
            File.WriteAllBytes(Path.Combine(update, Month), Zip("2026-3.bank", Repeat(31)));
        });

        Assert.Equal(31, UResources.Load<LvSet>("Daily/2026-3")?.set.Count);
        Assert.Empty(game.Errors);
    }

    private static byte[] Zip(string entry, string text) => Zip(entry, System.Text.Encoding.UTF8.GetBytes(text));

    private static byte[] Zip(string entry, byte[] content)
    {
        var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        using (var stream = zip.CreateEntry(entry).Open())
            stream.Write(content);
        return bytes.ToArray();
    }

    /// <summary>The zip with the middle of its one entry's packed bytes overwritten.</summary>
    private static byte[] Garbled(byte[] zip)
    {
        for (var i = 40; i < 60; i++) zip[i] ^= 0x5A;
        return zip;
    }

    /// <summary>A bank of one sound puzzle, repeated; a digit may be put in one of its 82 nibbles.</summary>
    private static byte[] Repeat(int count, int cell = -1, int digit = 0)
    {
        var puzzle = Puzzle.ToArray();
        if (cell >= 0) puzzle[cell / 2] = (byte)(puzzle[cell / 2] & (cell % 2 == 0 ? 0xF0 : 0x0F) | digit << (cell % 2 * 4));
        return [.. Enumerable.Repeat(puzzle, count).SelectMany(bytes => bytes)];
    }
}

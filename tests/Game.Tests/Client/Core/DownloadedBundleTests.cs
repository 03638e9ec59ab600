/*
 * Plants bundles in the Update folder before the game starts and checks which content the game
 * then serves. A damaged bundle must be reported, renamed with the damage mark and replaced by the
 * packaged resource, while a sound one must win over the packaged resource without an error. The
 * bundles are zips built in memory: Tables changes a fresh copy of the packaged Data.json, and
 * Repeat builds a bank of packed puzzles. The planting is done in the prepare callback of
 * TestGame, because the bundles have to lie there when the game starts.
 */
using System.IO.Compression;
using RPlugin.Update;

namespace Sudoku.Game.Tests;

/// <summary>A damaged bundle in the download folder is set aside, and the packaged resource takes its place.</summary>
public sealed class DownloadedBundleTests
{
    /// <summary>
    /// The name of a bundle is its resource path with the slash written as ResManager.DIR_SPLIT, so
    /// this one is loaded as "Daily/2026-3". March has 31 days, hence the 31 puzzles of a sound
    /// bank.
    /// </summary>
    private const string Month = "Daily_!_2026-3";

    /// <summary>
    /// The solution starts with 1 and has a 2 beside it, so writing 2 into cell 0 puts two 2s in
    /// the first row and the grid is no Sudoku any more.
    /// </summary>
    private static readonly byte[] Puzzle = PackedPuzzle.Pack(
        new(new string('.', 81), "123456789456789123789123456231564897564897231897231564312645978645978312978312645"));

    /// <summary>
    /// Each row holds a label for the failure message, the bundle's name and its bytes. The damage
    /// goes from the container inwards: the zip, the JSON text, the shape of the tables and banks,
    /// then single cells. Some rows would pass a laxer check: 4294967298 is 2 to the power of 32
    /// plus 2 and would become 2 if it were cut to 32 bits, and the entry of zeros beyond the limit
    /// packs into a small file, so the unpacked size has to be checked.
    /// </summary>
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
        { "rows of the wrong kinds", "Data", Tables("DailyTaskBox", rows => Replace(rows, """[["a", "b", "c", "d"]]""")) },
        { "an unknown item type", "Data", Tables("Item", rows => rows[0][1] = 7) },
        { "nulls in a row", "Data", Tables("Achievement", rows => rows[4] = JArray.Parse("[null, null, null, null]")) },
        { "a null cell", "Data", Tables("Achievement", rows => rows[4][3] = new JNull()) },
        { "a short row", "Data", Tables("Item", rows => rows[1].AsArray().RemoveAt(8)) },
        { "a long row", "Data", Tables("DailyTaskBox", rows => rows[1].AsArray().Add(1)) },
        { "a row that is no row", "Data", Tables("Achievement", rows => rows[2] = 3) },
        { "an empty item table", "Data", Tables("Item", rows => Replace(rows, "[]")) },
        { "too few achievements", "Data", Tables("Achievement", rows => Replace(rows, new JArray(rows.Take(3).ToList()).ToString())) },
        { "an item twice", "Data", Tables("Item", rows => rows.Add(rows[0].Copy())) },
        { "an item type that no row has", "Data", Tables("Item", rows => rows[1][1] = 1) },
        { "a fraction for a count", "Data", Tables("Item", rows => rows[0][2] = 2.5) },
        { "an id beyond 32 bits", "Data", Tables("Item", rows => rows[1][0] = 4294967298L) },
        { "a negative initial amount", "Data", Tables("Item", rows => rows[0][2] = -3) },
        { "a box that gives what no item is", "Data", Tables("DailyTaskBox", rows => rows[0][2] = 3) },
        { "a box reached at no win", "Data", Tables("DailyTaskBox", rows => rows[0][1] = 0) },
        { "two boxes reached at one count", "Data", Tables("DailyTaskBox", rows => rows[2][1] = rows[1][1]) },
        { "a box reached before the one above it", "Data", Tables("DailyTaskBox", rows => rows[1][1] = 9) },
        { "an unknown goal type", "Data", Tables("Achievement", rows => rows[0][2] = "CorrectThreeSudokus") },
        { "an achievement in another group", "Data", Tables("Achievement", rows => rows[0][1] = 2) },
        { "an achievement the screens have no place for", "Data", Tables("Achievement", rows => rows.Add(JArray.Parse("""[99, 1, "CorrectEasy", 5]"""))) },
        { "a table missing", "Data", Tables(tables => tables.Remove("DailyTaskBox")) },
        { "columns in another order", "Data", Tables(tables => Replace(tables["Item"]["Columns"].AsArray(), new JArray(tables["Item"]["Columns"].AsArray().Reverse().ToList()).ToString())) },
    };

    [Theory]
    [MemberData(nameof(Damaged))]
    public void ADamagedBundleIsSetAsideOnceAndThePackagedResourceServes(string damage, string name, byte[] bytes)
    {
        // Filled in by the callback, where the persistent folder is asked for, and needed again by
        // the checks after the start.
        var update = "";
        using var game = new TestGame(prepare: () =>
        {
            update = Path.Combine(Application.PersistentFolder, "Update");
            Directory.CreateDirectory(update);
            File.WriteAllBytes(Path.Combine(update, name), bytes);
        });

        var path = name.Replace(ResManager.DIR_SPLIT, "/");
        var packaged = Assets.Load(path);
        // The packaged asset's own type is asked for, as banks are LvSet and tables TextAsset; the
        // contents are then compared according to that type.
        var served = UResources.Load(path, packaged!.GetType());
        if (served is LvSet bank) Assert.Equal(((LvSet)packaged).set, bank.set);
        else Assert.Equal(((TextAsset)packaged).Text, Assert.IsType<TextAsset>(served).Text);
        Assert.Contains(game.Errors, error => error.Contains(name, StringComparison.Ordinal));
        Assert.False(File.Exists(Path.Combine(update, name)), damage);
        // Exactly one renamed copy must remain, so the damaged bytes are neither deleted nor
        // copied repeatedly.
        Assert.Single(Directory.GetFiles(update, name + DataDoor.DamagedMark + "*"));
        // The log is emptied so that the check after the restart sees the second start alone. With
        // the bundle out of the way, that start has nothing left to report.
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

        // The bank has to pass the check without an error, which a bank of 30 puzzles for the same
        // month does not.
        Assert.Equal(31, UResources.Load<LvSet>("Daily/2026-3")?.set.Count);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void ASoundTableBundleServes()
    {
        using var game = new TestGame(prepare: () =>
        {
            var update = Directory.CreateDirectory(Path.Combine(Application.PersistentFolder, "Update")).FullName;
            File.WriteAllBytes(Path.Combine(update, "Data"), Tables("Item", rows => rows[0][2] = 5));
        });

        // Column 2 of the first row is the InitAmount of item 1. The packaged table has 3 there,
        // so 5 can only have come from the bundle.
        Assert.Equal(5, Client.Ins.Item[1]?.InitAmount);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Variants that differ from the packaged text but are still valid. None of them touches the
    /// InitAmount of item 1, which therefore stays 3.
    /// </summary>
    public static TheoryData<string, byte[]> Readable => new()
    {
        { "the other name of the columns", Tables(tables => Rename(tables["Item"].AsObject(), "Columns", "Columes")) },
        { "a whole number for a fraction", Tables("Item", rows => rows[0][5] = 1) },
        { "an item more", Tables("Item", rows => rows.Add(JArray.Parse("""[3, 2, 1, 0, "Hint", 0.0, "", "", 0]"""))) },
    };

    /// <summary>What the tables' reader takes, the check takes too.</summary>
    [Theory]
    [MemberData(nameof(Readable))]
    public void ATableBundleThatTheGameReadsServes(string variant, byte[] bytes)
    {
        using var game = new TestGame(prepare: () =>
        {
            var update = Directory.CreateDirectory(Path.Combine(Application.PersistentFolder, "Update")).FullName;
            File.WriteAllBytes(Path.Combine(update, "Data"), bytes);
        });

        // A plain check for emptiness would not name the variant, so the message is put together
        // here from its label and the errors.
        Assert.True(!game.Errors.Any(), $"{variant}: {string.Join("; ", game.Errors)}");
        // The variants can leave the values as they were, so it is the differing text that proves
        // the bundle was served and not the packaged table.
        Assert.NotEqual(Assets.Load<TextAsset>("Data")?.Text, UResources.Load<TextAsset>("Data")?.Text);
        Assert.Equal(3, Client.Ins.Item[1]?.InitAmount);
    }

    private static void Rename(JObject members, string name, string to)
    {
        // The value has to be stored under the new name before the old member goes, or it would be
        // lost. The member moves to the end of the object, so its place there must not matter to
        // the reader.
        members[to] = members[name].Copy();
        members.Remove(name);
    }

    /// <summary>A bundle of the packaged tables with the rows of one changed.</summary>
    private static byte[] Tables(string table, Action<JArray> change) => Tables(tables => change(tables[table]["Values"].AsArray()));

    private static byte[] Tables(Action<JObject> change)
    {
        // The packaged file is parsed anew on each call, so a change made for one case cannot show
        // up in another.
        var tables = JObject.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "assets", "resources", "Data.json")))!;
        change(tables);
        return Zip("Data.json", tables.ToString());
    }

    private static void Replace(JArray array, string with)
    {
        // The new rows come as text, which lets a caller build them from the very array that is
        // about to be cleared: the text is complete before Clear runs.
        var items = JArray.Parse(with)!.ToList();
        array.Clear();
        items.ForEach(array.Add);
    }

    private static byte[] Zip(string entry, string text) => Zip(entry, System.Text.Encoding.UTF8.GetBytes(text));

    private static byte[] Zip(string entry, byte[] content)
    {
        var bytes = new MemoryStream();
        // The entry's stream closes first and the archive after it. The archive writes its
        // directory when it is disposed, so taking the bytes inside this block would give an
        // incomplete zip.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        using (var stream = zip.CreateEntry(entry).Open())
            stream.Write(content);
        return bytes.ToArray();
    }

    /// <summary>The zip with the middle of its one entry's packed bytes overwritten.</summary>
    private static byte[] Garbled(byte[] zip)
    {
        // The entry's local header takes 30 bytes and the name "Data.json" 9 more, so index 40
        // already lies in the packed data. XOR with a value other than zero changes each byte it
        // meets, whatever stood there. The caller's array itself is changed.
        for (var i = 40; i < 60; i++) zip[i] ^= 0x5A;
        return zip;
    }

    /// <summary>A bank of one sound puzzle, repeated; a digit may be put in one of its 82 nibbles.</summary>
    private static byte[] Repeat(int count, int cell = -1, int digit = 0)
    {
        // A copy, as the shared Puzzle must stay sound for the other cases.
        var puzzle = Puzzle.ToArray();
        // Two nibbles share a byte, the even cell in the low half and the odd one in the high
        // half. Cell 81 lies in byte 40: the mask 0x0F keeps cell 80, and the digit 9 is shifted
        // by 4 to become 0x90. Nibble 81 follows the 81 cells and holds the difficulty.
        if (cell >= 0) puzzle[cell / 2] = (byte)(puzzle[cell / 2] & (cell % 2 == 0 ? 0xF0 : 0x0F) | digit << (cell % 2 * 4));
        return [.. Enumerable.Repeat(puzzle, count).SelectMany(bytes => bytes)];
    }
}

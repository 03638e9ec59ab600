/*
 * Exercises the static Preferences store against a real preferences.json in the folder of a
 * TestApp. A test sets values or replaces the file during a relaunch, lets the app step, save or
 * start again, and then compares what the store returns with the files left in the folder. The
 * test framework builds the class anew for each test, so each has its own app, which Dispose
 * closes.
 */
namespace Sudoku.Engine.Tests.Storage;

public sealed class PreferencesTests : IDisposable
{
    private readonly TestApp _app = new();

    private string FilePath => Path.Combine(_app.Folder, "preferences.json");

    public void Dispose() => _app.Dispose();

    [Fact]
    public void AValueOutlivesAKillAndIsReadableByItsOwnerOnly()
    {
        Preferences.SetFloat("Vol", 0.5f);
        // Nothing calls Save here, so this step has to bring the value to the file before the
        // kill.
        _app.Host.Step();

        _app.Relaunch(killed: true);

        Assert.Equal(0.5f, Preferences.GetFloat("Vol"));
        // .NET cannot read a Unix file mode on Windows, hence the condition.
        if (!OperatingSystem.IsWindows()) Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(FilePath));
    }

    [Fact]
    public void TheStoreIsNeverWrittenThroughALinkInItsDraftsName()
    {
        var outside = Path.Combine(Directory.CreateDirectory(Path.Combine(_app.Folder, "elsewhere")).FullName, "kept");
        File.WriteAllText(outside, "kept");
        // The link stands where the store writes its draft. A save that followed it would
        // overwrite the file elsewhere.
        File.CreateSymbolicLink(FilePath + DataDoor.DraftSuffix, outside);

        Preferences.SetFloat("Vol", 0.5f);
        Preferences.Save();

        Assert.Equal("kept", File.ReadAllText(outside));
        // No link target means that the saved store is a plain file, and not the planted link
        // moved into its place.
        Assert.Null(new FileInfo(FilePath).LinkTarget);
        Assert.Contains("Vol", File.ReadAllText(FilePath));
    }

    [Theory]
    [InlineData("{\"Vol\": \"0.5\", \"cut")]
    [InlineData("[]")]
    public void ADamagedStoreIsSetAsideAndStartsEmpty(string damaged)
    {
        _app.Relaunch(meanwhile: () => File.WriteAllText(FilePath, damaged));

        Assert.False(Preferences.Has("Vol"));
        Assert.Single(_app.Errors);
        // The pattern matches the store's own name as well as any longer one, so a single match
        // shows that the damaged file was moved, not copied.
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(Directory.GetFiles(_app.Folder, "preferences.json*"))));
    }

    [Fact]
    public void AMemberThatIsNoTextIsDroppedAloneAndTheFileKept()
    {
        const string Odd = "{\"UDID\": \"abc\", \"Vol\": 0.5}";
        _app.Relaunch(meanwhile: () => File.WriteAllText(FilePath, Odd));

        // Until the store is written back, and should that fail, the file keeps every sound entry where it is.
        Assert.Equal(Odd, File.ReadAllText(FilePath));
        _app.Host.Step();

        Assert.Equal("abc", Preferences.GetString("UDID"));
        Assert.False(Preferences.Has("Vol"));
        Assert.Single(_app.Errors);
        // Once the step has written the store back, the old text must survive under the damaged
        // mark, with the dropped entry still in it.
        Assert.Equal(Odd, File.ReadAllText(Assert.Single(Directory.GetFiles(_app.Folder, "preferences.json" + DataDoor.DamagedMark + "*"))));
        Assert.DoesNotContain("Vol", File.ReadAllText(FilePath));
    }

    [Fact]
    public void AnEntryThatCannotBeUsedIsKeptOnceBeforeItIsReplaced()
    {
        Preferences.SetString("UDID", "not enciphered");
        _app.Relaunch();

        Preferences.KeepDamaged("\"UDID\" cannot be deciphered");
        Preferences.KeepDamaged("\"UDID\" cannot be deciphered");
        Preferences.SetString("UDID", "new");
        // Puts the same unusable value back into the file, so that the next call meets damage that
        // was already kept in an earlier run and must not add a second copy.
        _app.Relaunch(meanwhile: () => File.WriteAllText(FilePath, File.ReadAllText(FilePath).Replace("new", "not enciphered", StringComparison.Ordinal)));
        Preferences.KeepDamaged("\"UDID\" cannot be deciphered");

        var kept = Assert.Single(Directory.GetFiles(_app.Folder, "preferences.json" + DataDoor.DamagedMark + "*"));
        Assert.Contains("not enciphered", File.ReadAllText(kept));
    }

    [Theory]
    [InlineData(64 << 20, true)]
    [InlineData((64 << 20) + 1, false)]
    public void AStoreIsReadOnlyUpToItsBound(int length, bool isRead)
    {
        _app.Relaunch(meanwhile: () =>
        {
            var store = "{\"Vol\": \"0.5\"}"u8.ToArray();
            using var file = File.Create(FilePath);
            file.Write(store);
            // Spaces after the closing brace are valid JSON, so both cases hold the same store and
            // differ only in length: 67,108,864 bytes is read, one more is not.
            file.Write(Enumerable.Repeat((byte)' ', length - store.Length).ToArray());
        });

        Assert.Equal(isRead, Preferences.Has("Vol"));
        Assert.Equal(isRead ? 0 : 1, _app.Errors.Count());
    }
}

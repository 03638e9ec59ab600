/*
 * Checks that cache files hold plain UTF-8, that clearing empties the root folder, and that saving
 * copes with a blocked draft path or reports failure.
 */
namespace Sudoku.Framework.Tests.Storage;

public sealed class CacheFileTests : IDisposable
{
    private readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void TextIsKeptAsPlainUtf8UntilTheCacheIsCleared()
    {
        Assert.True(CacheFile.Save("a/b/note", "数独"));
        Assert.Equal("数独"u8.ToArray(), File.ReadAllBytes(CacheFile.RootDir + "a/b/note"));
        // The spread makes a byte array, which stores the byte order mark as given; reading has to
        // strip it again.
        Assert.True(CacheFile.Save("marked", [.. "\uFEFF数独"u8]));
        Assert.Equal((true, "数独"), (CacheFile.Read("marked", out var text), text));

        CacheFile.Clear();

        Assert.Equal((false, null), (CacheFile.Read("marked", out text), text));
        Assert.Empty(Directory.GetFileSystemEntries(CacheFile.RootDir));
        Assert.False(CacheFile.DeleteDir("a"));
    }

    [Fact]
    public void AFolderInTheDraftsWayIsMovedAsideAtOnceAndAFailedSaveIsLogged()
    {
        CacheFile.Save("SaveData", "old");
        // A non-empty folder now occupies the draft's name. The save must rename it with the
        // damaged mark before it can write there.
        Directory.CreateDirectory(CacheFile.RootDir + "SaveData" + DataDoor.DraftSuffix + "/inside");

        Assert.True(CacheFile.Save("SaveData", "new"));
        Assert.Equal((true, "new"), (CacheFile.Read("SaveData", out var text), text));
        Assert.Single(Directory.GetDirectories(CacheFile.RootDir, "SaveData.new" + DataDoor.DamagedMark + "*"));

        // 300 characters exceed the usual limit of 255 for one name, so the save returns false and
        // logs one exception.
        Assert.False(CacheFile.Save(new string('x', 300), "a name too long for any file system"));
        Assert.Single(_app.TakeExceptions());
    }
}

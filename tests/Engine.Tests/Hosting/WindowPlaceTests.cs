/*
 * Checks how the window's size, position and state are written to a file and read back, and when a
 * stored position may be used again. Tests either write a place through the door or put raw
 * content at FilePath, then call Read, which adds its complaints to the shared list of notes.
 * PositionOn then compares the stored display with those present. The door is opened on the
 * temporary root before each test and closed before that root is deleted.
 */
namespace Sudoku.Engine.Tests.Hosting;

public sealed class WindowPlaceTests : IDisposable
{
    /// <summary>
    /// Two displays side by side: x from 0 to 1919 is on Left, and Right begins at 1920.
    /// </summary>
    private static readonly DesktopArea Left = new(0, 0, 1920, 1080), Right = new(1920, 0, 2560, 1440);

    private readonly string _root = Directory.CreateTempSubdirectory("sudoku-test-").FullName;
    private readonly DataDoor _door;
    private readonly List<LogEntry> _notes = [];

    public WindowPlaceTests() => _door = DataDoor.Open(_root);

    private string FilePath => Path.Combine(_root, WindowPlace.FileName);

    public void Dispose()
    {
        _door.Dispose();
        Directory.Delete(_root, recursive: true);
    }

    private WindowPlace? Read() => WindowPlace.Read(_door, _notes);

    [Fact]
    public void TheWindowOpensAsItWasLeftAndTheFileIsItsOwnersAlone()
    {
        var left = new WindowPlace(700, 900, (2000, 40), Right, Maximised: true, FullScreen: false);
        left.Write(_door);

        Assert.Equal(left, Read());
        Assert.Empty(_notes);
        if (!OperatingSystem.IsWindows()) Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(FilePath));

        // The second write replaces the first, and covers the absent position and display that the
        // first did not.
        var placed = new WindowPlace(540, 960, null, null, Maximised: false, FullScreen: true);
        placed.Write(_door);
        Assert.Equal(placed, Read());
    }

    [Theory]
    [InlineData(null, "")]
    [InlineData("", "Cannot read")]
    [InlineData("not JSON", "Cannot read")]
    [InlineData("[540, 960]", "not an object")]
    [InlineData("{}", "no width and height")]
    [InlineData("{\"width\": 0, \"height\": 960}", "no width and height")]
    [InlineData("{\"width\": \"540\", \"height\": 960}", "no width and height")]
    [InlineData("{\"width\": 540, \"height\": 1e9}", "no width and height")]
    [InlineData("{\"width\": 540, \"height\": 99999}", "no width and height")]
    [InlineData("{\"width\": 540.5, \"height\": 960}", "no width and height")]
    public void AFileThatCannotBeUsedCountsAsNoneAndSaysWhy(string? content, string why)
    {
        if (content is not null) File.WriteAllText(FilePath, content);

        Assert.Null(Read());

        // A missing file is the normal first start and leaves no note; unusable content leaves
        // exactly one.
        if (content is null) Assert.Empty(_notes);
        else Assert.Contains(why, Assert.Single(_notes).Text);
    }

    /// <summary>
    /// Width and height are good in each row, so the place survives. A position needs both x and y:
    /// a text, a missing y or one out of range drops the pair.
    /// </summary>
    [Theory]
    [InlineData("{\"width\": 540, \"height\": 960, \"x\": \"10\", \"y\": 20, \"maximised\": \"yes\", \"fullScreen\": 1}")]
    [InlineData("{\"width\": 540, \"height\": 960, \"x\": 10, \"display\": [0, 0, 1920]}")]
    [InlineData("{\"width\": 540, \"height\": 960, \"x\": 10, \"y\": 1e12, \"display\": [0, 0, -1920, 1080]}")]
    public void AnOddMemberIsLeftOutAlone(string content)
    {
        File.WriteAllText(FilePath, content);

        var place = Read();

        Assert.Empty(_notes);
        // Display is taken out of the comparison, so the test does not say what a malformed one is
        // read as.
        Assert.Equal(new WindowPlace(540, 960, null, null, false, false), place! with { Display = null });
        Assert.Null(place.PositionOn([Left, Right]));
    }

    [Fact]
    public void SomethingElseInTheFilesPlaceIsNotReadAndIsMovedAsideWithANoteForTheLog()
    {
        Directory.CreateDirectory(FilePath);

        Assert.Null(Read());
        Assert.Contains("a folder", Assert.Single(_notes).Text);
        Assert.Single(Directory.GetDirectories(_root, WindowPlace.FileName + DataDoor.DamagedMark + "*"));

        var place = new WindowPlace(540, 960, null, null, false, false);
        // With the folder moved aside the path is free, so writing and reading work again at once.
        place.Write(_door);
        Assert.Equal(place, Read());
    }

    [Theory]
    [InlineData(2000, 40, true, true)]
    [InlineData(2000, 40, false, false)]
    [InlineData(100, 40, true, false)]
    public void ThePlaceIsKeptOnlyWhereItsDisplayStillIs(int x, int y, bool rightStillThere, bool kept)
    {
        var place = new WindowPlace(700, 900, (x, y), Right, false, false);
        // Right is not removed but made narrower. The point (2000, 40) still lies on it, yet the
        // place is dropped: the display must match exactly, not just contain the point.
        DesktopArea[] displays = rightStillThere ? [Left, Right] : [Left, Right with { Width = 1920 }];

        // In the last row Right is present, but (100, 40) lies on Left, so the position does not
        // belong to its stored display.
        Assert.Equal(kept ? (x, y) : null, place.PositionOn(displays));
        Assert.Null((place with { Display = null }).PositionOn(displays));
    }
}

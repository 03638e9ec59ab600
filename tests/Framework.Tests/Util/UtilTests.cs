/*
 * Tests small helpers one by one: two kinds of singleton, a callback loop, random picks, line
 * breaking, child lookup, an object pool and a QR encoder. The singletons, scene objects and pool
 * use the app that each test gets afresh, and the host is stepped where a destruction has to take
 * its full effect. QR codes are checked by reading them back with ZXing, so the encoder is judged
 * by an independent decoder.
 */
using _Game.QUtil.QPool.Pool;
using ZXing;
using ZXing.Common;
using ZXing.QrCode;

namespace Sudoku.Framework.Tests.Util;

public sealed class UtilTests : IDisposable
{
    private readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void TheLastSingletonToWakeIsPublishedUntilItGoes()
    {
        Assert.Null(LastWins.Ins);
        var (first, second) = (Scene.Create("First").Add<LastWins>(), Scene.Create("Second").Add<LastWins>());

        // The second has replaced the first by now, so the end of the first must not clear the
        // published instance.
        first.Owner.Destroy();
        _app.Host.Step();
        Assert.Same(second, LastWins.Ins);

        // The instance is static and would outlive the app's scene, so a relaunch has to clear it.
        _app.Relaunch();
        Assert.Null(LastWins.Ins);
    }

    [Fact]
    public void AFirstComeSingletonTurnsOthersAwayWhileItLives()
    {
        var (first, second) = (Scene.Create("First").Add<FirstWins>(), Scene.Create("Second").Add<FirstWins>());
        Assert.Equal((first, true), (FirstWins.Instance, second.IsDestroyed));

        first.Owner.Destroy();
        // The third wakes before any step, so a destroyed holder must not count as living. The
        // step afterwards shows that the first's end does not unpublish the third.
        var third = Scene.Create("Third").Add<FirstWins>();
        _app.Host.Step();
        Assert.Same(third, FirstWins.Instance);
    }

    [Fact]
    public void AnAsynchronousLoopMovesOnOnlyWhenTold()
    {
        var (done, pending) = ("", new Queue<Action>());

        "ab".ForEachAsync((letter, next) =>
        {
            done += letter;
            // The continuation is stored rather than called, so the loop stands still until the
            // test takes it from the queue. The full stop is added only after the last letter's
            // continuation has run.
            pending.Enqueue(next);
        }, () => done += ".");

        foreach (var expected in (string[])["a", "ab"])
        {
            Assert.Equal(expected, done);
            pending.Dequeue()();
        }

        Assert.Equal("ab.", done);
    }

    [Fact]
    public void RandomPicksFollowTheirWeightsAndDrawsNeverRepeat()
    {
        var picker = new RandomBuilder<char>(new() { ['A'] = 1, ['B'] = 0, ['C'] = 3 });
        var counts = Enumerable.Range(0, 4000).CountBy(_ => picker.GetNext()).ToDictionary();

        Assert.Equal("AC", string.Concat(counts.Keys.Order()));
        // A weight of 3 in 4 gives 3000 expected picks of 4000, with a standard deviation of about
        // 27, so a margin of 100 rarely fails by chance.
        Assert.InRange(counts['C'], 2900, 3100);
        Assert.Throws<InvalidOperationException>(() => new RandomBuilder<char>(new() { ['A'] = 0 }).GetNext());
        // Fifty draws from fifty numbers, once sorted, equal the full range only if none was
        // repeated.
        Assert.Equal(Enumerable.Range(0, 50), RandomUtil.GetRandomSequence(50, 50).Order());
    }

    /// <summary>
    /// The rows fit a line that ends with the character taking its count past 2: three Latin
    /// letters count 3, two Chinese ones 4. No separator follows the last line.
    /// </summary>
    [Theory]
    [InlineData("abcdef", "abc|def")]
    [InlineData("数独数独数独", "数独|数独|数独")]
    [InlineData("", "")]
    public void ChineseCharactersCountDoubleInALine(string text, string broken) =>
        Assert.Equal(broken, StringUtility.BreakLongString(text, lineLength: 2, '|'));

    [Fact]
    public void AMissingChildIsMadeOnceAtItsParentsOrigin()
    {
        var parent = new SceneObject("Parent", Place.Center(100, 100).PivotedAt(Alignment.TopLeft)).Transform;

        var child = parent.FindOrCreate("Anchor point");

        Assert.Equal(Vector3.Zero, child.LocalPosition);
        Assert.Same(child, parent.FindOrCreate("Anchor point"));
        Assert.Same(child, parent.FindInAllChildFuzzy("point"));
    }

    [Fact]
    public void APoolReusesItsOldestFreeCopy()
    {
        Assets.RegisterTemplate("Effects/Spark", () => new SceneObject("Spark"));
        var pool = ObjectPoolManager.CreatePool("Effects", "Effects");
        var (first, second) = (pool.Spawn("Spark"), pool.Spawn("Spark"));

        pool.UnSpawnAll();

        // Both copies are free, and the one spawned first must come back, while the other stays
        // inactive.
        Assert.Same(first, pool.Spawn("Spark"));
        Assert.Equal((true, false), (first.Active, second.Active));
    }

    [Theory]
    [InlineData("https://example.com/?a=1", QRErrorCorrection.L)]
    [InlineData("数独 für alle", QRErrorCorrection.H)]
    public void AQrCodeDecodesToItsText(string text, QRErrorCorrection level)
    {
        var picture = QRGenerator.EncodeString(text, Color.Black, Color.White, level);
        var grey = new byte[picture.Width * picture.Height];
        // The picture is only black and white, so the red channel is enough for the grey value.
        // The index runs along the rows: the remainder is the column, the quotient the row.
        for (var i = 0; i < grey.Length; i++) grey[i] = (byte)(picture[i % picture.Width, i / picture.Width].R * 255);

        var source = new RGBLuminanceSource(grey, picture.Width, picture.Height, RGBLuminanceSource.BitmapFormat.Gray8);
        var read = new QRCodeReader().decode(new BinaryBitmap(new HybridBinarizer(source)));

        Assert.Equal((text, level.ToString()), (read.Text, read.ResultMetadata[ResultMetadataType.ERROR_CORRECTION_LEVEL]));
    }

    private sealed class LastWins : Singleton<LastWins>;

    /// <summary>
    /// The qualified name selects another base of the same name, which publishes through Instance
    /// and destroys latecomers.
    /// </summary>
    private sealed class FirstWins : Scripts.Util.Core.Singleton<FirstWins>;
}

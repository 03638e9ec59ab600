/*
 * Runs the icons command into a temporary folder and holds its output against both the committed
 * files and the logo. Equal bytes show that the committed icons are up to date; close pixels show
 * that they depict the logo, for which DrawBack paints the SVG's paths and IconPictures unpacks
 * the Windows icon file. The desktop entry is read straight from the source tree.
 */
using System.Text.RegularExpressions;
using SkiaSharp;
using Sudoku.Game;
using Sudoku.Workbench.Entry;

namespace Sudoku.Workbench.Tests.Entry;

public sealed partial class IconsCommandTests : IDisposable
{
    static readonly string Committed = Path.Combine(AssetsOption.InSourceTree().FullName, "..", "src", "Desktop");

    readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void TheIconsAreTheLogoAtEverySizeAndMatchTheCommittedOnes()
    {
        Assert.Equal(0, IconsCommand.Create().Parse(["--into", _folder.FullName]).Invoke());

        // The null stands for the SVG, which has no pixel size.
        foreach (var size in IconsCommand.Sizes.Select(size => (int?)size).Append(null))
            Assert.True(File.ReadAllBytes(Made(size)).SequenceEqual(File.ReadAllBytes(Path.Combine(Committed, IconsCommand.PathOf(size)))),
                $"{IconsCommand.PathOf(size)} is not what the icons command makes; run it again.");
        Assert.All(IconsCommand.Sizes, size =>
            Assert.Equal((size, size), Picture.Decode(File.ReadAllBytes(Made(size))) is { } png ? (png.Width, png.Height) : default));

        // The outlines of the drawing, drawn back, are the logo.
        var logo = Picture.Render(Art.Logo, (int)Art.Logo.Size.X);
        // DrawBack does not scale the paths, so the logo is rendered at its own width for the
        // pixels to line up.
        var drawnBack = DrawBack(File.ReadAllText(Made(null)), logo.Width);
        var differences = Enumerable.Range(0, logo.Width * logo.Height)
            .Select(i => Distance(logo[i % logo.Width, i / logo.Width], drawnBack[i % logo.Width, i / logo.Width]));
        Assert.True(differences.Average() < 0.002, $"The SVG strays from the logo by {differences.Average()} on average.");

        var icon = File.ReadAllBytes(Path.Combine(_folder.FullName, IconsCommand.WindowsPath));
        Assert.True(icon.SequenceEqual(File.ReadAllBytes(Path.Combine(Committed, IconsCommand.WindowsPath))),
            $"{IconsCommand.WindowsPath} is not what the icons command makes; run it again.");
        Assert.Equal(IconsCommand.WindowsSizes, IconPictures(icon).Select(picture => picture.Width));
        Assert.All(IconPictures(icon), picture =>
        {
            var drawn = Picture.Render(Art.Logo, picture.Width);
            Assert.Equal(drawn.Height, picture.Height);
            foreach (var (x, y) in new[] { (0, 0), (picture.Width / 2, picture.Height / 2), (picture.Width / 3, picture.Height - 2) })
                Assert.True(Distance(drawn[x, y], picture[x, y]) < 0.01, $"The {picture.Width} px icon strays from the logo at {x}, {y}.");
        });
    }

    [Fact]
    public void TheDesktopEntryNamesTheGameItsIconAndItsWindow()
    {
        var entry = File.ReadAllLines(Path.Combine(Committed, "Entry", $"{IconsCommand.Name}.desktop"));

        Assert.Equal("[Desktop Entry]", entry[0]);
        var keys = entry.Skip(1).Select(line => line.Split('=', 2)).ToDictionary(pair => pair[0], pair => pair[1]);
        Assert.Equal(("Application", "Sudoku", "Game;LogicGame;"), (keys["Type"], keys["Name"], keys["Categories"]));
        Assert.Equal([IconsCommand.Name, IconsCommand.Name, IconsCommand.Name], [keys["Icon"], keys["StartupWMClass"], keys["Exec"]]);
        Assert.NotEmpty(keys["Comment"]);

        // The launcher hands the game a token, which lets its window, or that of a copy already open, take the focus.
        Assert.Equal("true", keys["StartupNotify"]);
    }

    string Made(int? size) => Path.Combine(_folder.FullName, IconsCommand.PathOf(size));

    /// <summary>Reads an icon file as Windows does: a PNG, or a bitmap of 32 bits bottom row first, under each entry.</summary>
    static IEnumerable<Picture> IconPictures(byte[] icon)
    {
        Assert.Equal([0, 0, 1, 0], icon[..4]);
        for (var i = 0; i < BitConverter.ToUInt16(icon, 4); i++)
        {
            // Entries of 16 bytes follow a header of 6, so entry 2 starts at 38. Each holds its
            // picture's length at byte 8 and its place in the file at byte 12.
            var entry = icon.AsSpan(6 + 16 * i, 16);
            // A side has a single byte, so 256 is written as 0.
            var side = entry[0] == 0 ? 256 : entry[0];
            var image = icon.AsSpan(BitConverter.ToInt32(entry[12..]), BitConverter.ToInt32(entry[8..]));
            if (Picture.Decode(image) is { } png)
            {
                yield return png;
                continue;
            }

            // The bitmap header has 40 bytes and gives twice the height, as it counts the mask
            // after the colours: a side of 16 gives (40, 16, 32, 32).
            Assert.Equal((40, side, side * 2, 32), (BitConverter.ToInt32(image), BitConverter.ToInt32(image[4..]), BitConverter.ToInt32(image[8..]), (int)BitConverter.ToUInt16(image[14..])));
            // An array, because a lambda cannot capture a span.
            var pixels = image[40..].ToArray();
            // Bytes run blue, green, red, alpha. With a side of 16, pixel (0, 0) is in the last
            // stored row and starts at (15 × 16 + 0) × 4 = 960. The pattern always matches and
            // only names the slice.
            yield return Picture.Generate(side, side, (x, y) => pixels.AsSpan(((side - 1 - y) * side + x) * 4, 4) is var p
                ? new Color(p[2] / 255f, p[1] / 255f, p[0] / 255f, p[3] / 255f)
                : default);
        }
    }

    static Picture DrawBack(string svg, int size)
    {
        var bitmap = new SKBitmap(size, size);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            // Shapes are painted in file order, so later ones cover earlier ones.
            foreach (Match shape in PathElement().Matches(svg))
            {
                using var paint = new SKPaint { IsAntialias = true, Color = SKColor.Parse(shape.Groups["fill"].Value) };
                using var path = SKPath.ParseSvgPathData(shape.Groups["d"].Value);
                canvas.DrawPath(path, paint);
            }
        }

        return Picture.Decode(bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray()) ?? throw new InvalidOperationException();
    }

    /// <summary>
    /// Colours are weighted by alpha, so the colour of a fully clear pixel does not count. Opaque
    /// black against opaque white gives (1 + 1 + 1 + 0) / 4 = 0.75.
    /// </summary>
    static float Distance(Color a, Color b) =>
        (Math.Abs(a.R * a.A - b.R * b.A) + Math.Abs(a.G * a.A - b.G * b.A) + Math.Abs(a.B * a.A - b.B * b.A) + Math.Abs(a.A - b.A)) / 4;

    /// <summary>
    /// Takes fill before d and upper-case hex digits only. A path written otherwise is not drawn,
    /// which shows up as distance from the logo.
    /// </summary>
    [GeneratedRegex("""<path fill="(?<fill>#[0-9A-F]{6})" d="(?<d>[^"]+)"/>""")]
    private static partial Regex PathElement();
}

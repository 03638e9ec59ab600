/*
 * Lays out labels and checks line breaks, centring, shrinking, digit widths and kerning from the
 * glyphs and widths the text reports. Label builds a centred text in a box of a given size, and
 * Lines turns its glyphs back into a string with "|" between lines.
 */
namespace Sudoku.Engine.Tests.Interface;

public sealed class TextTests : IDisposable
{
    private readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData("one two three", 170, "one two|three")]
    [InlineData("auto-complete", 200, "auto-|complete")]
    [InlineData("one\r\ntwo", 500, "one|two")]
    [InlineData("<color=#FF0000>red</color> <b>bold</b> <i>", 500, "red bold <i>")]
    public void LinesBreakBetweenWords(string value, float width, string lines) => Assert.Equal(lines, Lines(Label(value, width, 500)));

    [Fact]
    public void AnIdeographicLineBreaksAnywhereButBeforeItsFullStop()
    {
        var text = Label("あいう。えお", 0, 500);
        // Three characters fit, but the full stop may not begin a line, so it takes the third one
        // down with it.
        text.Transform.Width = Label("あいう", 0, 0).PreferredWidth;
        // Rules out shrinking, which could otherwise squeeze the full stop onto the first line.
        text.MinScale = 1;

        Assert.StartsWith("あい|う。", Lines(text));
    }

    [Fact]
    public void TheEmptyHalfOfAFullStopDoesNotPushALineOffCentre()
    {
        var text = Label("あ。\r\nあ。", 500, 500);
        // Without the stop's empty half a line is one and a half characters wide, so its first
        // character is centred a quarter left of the middle.
        var quarterOfACharacter = text.Glyphs[1].Advance * text.FontSize / 4;

        Assert.All([text.Glyphs[0], text.Glyphs[3]], first => Assert.Equal(250 - quarterOfACharacter, first.Center.X, 0.01f));
    }

    [Theory]
    [InlineData(1.0, false, false)]
    [InlineData(0.8, true, false)]
    [InlineData(0.6, true, true)]
    public void ATextShrinksToSeventyPercentBeforeItOverflows(float room, bool shrinks, bool overflows)
    {
        var text = Label("Einstellungen", 0, 50);
        // At 0.8 shrinking is enough; 0.6 lies below the smallest scale of 0.7, so the text
        // shrinks and still overflows.
        text.Transform.Width = text.PreferredWidth * room;

        Assert.Equal((shrinks, overflows), (text.FittedFontSize < text.FontSize, text.Overflows));
    }

    [Fact]
    public void TabularDigitsKeepAClockOneWidth()
    {
        var (ones, eights) = (Label("11:11", 500, 50), Label("08:48", 500, 50));
        ones.TabularDigits = eights.TabularDigits = true;

        Assert.Equal(eights.PreferredWidth, ones.PreferredWidth);
    }

    [Fact]
    public void PairsAreKerned() =>
        Assert.True(Label("To", 0, 0).PreferredWidth < Label("T", 0, 0).PreferredWidth + Label("o", 0, 0).PreferredWidth - 1);

    private static Text Label(string value, float width, float height) =>
        TestApp.NewCanvas().Child("text", Place.Center(width, height)).Add(new Text { Value = value });

    /// <summary>
    /// Trimming drops the space or line break that ends a line.
    /// </summary>
    private static string Lines(Text text) => string.Join('|',
        text.Glyphs.ToArray().GroupBy(glyph => glyph.Line, glyph => (char)glyph.Character).Select(line => string.Concat(line).Trim()));
}

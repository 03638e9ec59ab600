namespace Sudoku.Engine.Drawing;

/// <summary>Breaks glyphs into lines: at blanks and hyphens, and between any two characters of Chinese or Japanese.</summary>
internal static class LineBreaker
{
    private const string NeverStartsLine = "、。，．！？：；）」』】〕》〉・…〜～ー々ぁぃぅぇぉっゃゅょァィゥェォッャュョ,.!?:;)%”’";
    private const string NeverEndsLine = "（「『【〔《〈(“‘";
    private const string HalfEmpty = "、。，！？";

    /// <summary>A box that was sized to its text must hold it, whatever rounding did on the way.</summary>
    private const float Slack = 0.001f;

    /// <summary>Sets each glyph's line. Widths are in font sizes.</summary>
    /// <returns>How many lines there are, the width of the widest, and whether a word had to be split.</returns>
    public static (int Lines, float Width, bool SplitsWord) Break(Span<Glyph> glyphs, float maxWidth)
    {
        var (lines, widest, splitsWord) = (0, 0f, false);
        for (var rest = glyphs; !rest.IsEmpty; lines++)
        {
            var line = rest[..FirstLineLength(rest, maxWidth + Slack, ref splitsWord)];
            foreach (ref var glyph in line) glyph.Line = lines;
            widest = MathF.Max(widest, Width(line));
            rest = rest[line.Length..];
        }

        return (Math.Max(1, lines), widest, splitsWord);
    }

    /// <summary>The width of a line without the blanks at its end.</summary>
    private static float Width(ReadOnlySpan<Glyph> line)
    {
        var (pen, width) = (0f, 0f);
        foreach (ref readonly var glyph in line)
        {
            pen += glyph.Advance;
            if (!glyph.IsBlank) width = pen;
        }

        return width;
    }

    /// <summary>The width by which a line is aligned. A full-width mark at its end counts half, or it would look off centre.</summary>
    public static float ApparentWidth(ReadOnlySpan<Glyph> line)
    {
        while (line is [.. var rest, { IsBlank: true }]) line = rest;
        return Width(line) - (line is [.., var last] && IsAmong(HalfEmpty, last.Character) ? last.Advance / 2 : 0);
    }

    private static int FirstLineLength(ReadOnlySpan<Glyph> glyphs, float maxWidth, ref bool splitsWord)
    {
        var (pen, lastBreak) = (0f, 0);
        for (var i = 0; i < glyphs.Length; i++)
        {
            if (glyphs[i].Character == '\n') return i + 1;
            if (i > 0 && MayBreak(glyphs[i - 1], glyphs[i])) lastBreak = i;
            pen += glyphs[i].Advance;
            if (pen <= maxWidth || glyphs[i].IsBlank || i == 0) continue;
            splitsWord |= lastBreak == 0;
            return lastBreak > 0 ? lastBreak : i;
        }

        return glyphs.Length;
    }

    private static bool MayBreak(in Glyph before, in Glyph after) =>
        !after.IsBlank && !IsAmong(NeverStartsLine, after.Character) && !IsAmong(NeverEndsLine, before.Character)
        && (before.IsBlank || before.Character == '-' || IsIdeographic(before.Character) || IsIdeographic(after.Character));

    private static bool IsAmong(string characters, int character) => character <= char.MaxValue && characters.Contains((char)character);

    /// <summary>Korean is left out: it is written with blanks between its words.</summary>
    private static bool IsIdeographic(int character) =>
        character is >= 0x3000 and <= 0x30FF or >= 0x3400 and <= 0x9FFF or >= 0xFF00 and <= 0xFFEF or >= 0x20000;
}

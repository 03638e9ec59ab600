namespace Sudoku.Engine.Drawing;

/// <summary>The tags that a text may hold: <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;b&gt;</c>, with their closing forms.</summary>
public static class Markup
{
    private const string ColorStart = "<color=";

    internal enum Tag { None, Color, EndColor, Bold, EndBold }

    /// <summary>The text without its tags.</summary>
    public static string Strip(string text) => string.Concat(VisibleIndexes(text).Select(index => text[index]));

    internal static int VisibleLength(string text) => VisibleIndexes(text).Count();

    /// <summary>Where the text goes on after its first <paramref name="count"/> visible characters.</summary>
    internal static int IndexAfter(string text, int count) => VisibleIndexes(text).Skip(count).FirstOrDefault(text.Length);

    /// <summary>The tag that <paramref name="text"/> starts with. Anything malformed is no tag, and so is shown.</summary>
    internal static (Tag Tag, int Length, Color Color) Read(ReadOnlySpan<char> text)
    {
        if (text[0] != '<') return default;
        var tag = text[..(text.IndexOf('>') + 1)];
        return tag switch
        {
            "<b>" => (Tag.Bold, tag.Length, default),
            "</b>" => (Tag.EndBold, tag.Length, default),
            "</color>" => (Tag.EndColor, tag.Length, default),
            _ when tag.StartsWith(ColorStart) && Color.TryParse(tag[ColorStart.Length..^1], out var color) => (Tag.Color, tag.Length, color),
            _ => default,
        };
    }

    private static IEnumerable<int> VisibleIndexes(string text)
    {
        for (var index = 0; index < text.Length;)
        {
            if (Read(text.AsSpan(index)).Length is > 0 and var length) index += length;
            else yield return index++;
        }
    }
}

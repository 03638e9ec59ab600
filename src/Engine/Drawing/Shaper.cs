using System.Text;

namespace Sudoku.Engine.Drawing;

/// <summary>Turns a string into glyphs: reads its markup and finds a font for each character.</summary>
internal static class Shaper
{
    private static readonly List<Glyph> Buffer = [];

    /// <summary>The characters that no font has, told once each.</summary>
    private static readonly HashSet<int> ToldMissing = [];

    public static Glyph[] Shape(string text, FontWeight weight, bool readsMarkup, bool tabularDigits)
    {
        Buffer.Clear();
        Color? color = null;
        var bold = false;
        for (var index = 0; index < text.Length;)
        {
            if (readsMarkup && Markup.Read(text.AsSpan(index)) is { Length: > 0 } tag)
            {
                if (tag.Tag is Markup.Tag.Bold or Markup.Tag.EndBold) bold = tag.Tag == Markup.Tag.Bold;
                else color = tag.Tag == Markup.Tag.Color ? tag.Color : null;
                index += tag.Length;
                continue;
            }

            Rune.DecodeFromUtf16(text.AsSpan(index), out var rune, out var length);
            if (rune.Value == '\n') Buffer.Add(new Glyph { Character = '\n', Index = index });
            else if (!Rune.IsControl(rune)) Add(rune, index, bold ? FontWeight.SemiBold : weight, color, tabularDigits);
            index += length;
        }

        return [.. Buffer];
    }

    private static void Add(Rune rune, int index, FontWeight weight, Color? color, bool tabularDigits)
    {
        // A full-width bracket is drawn as the plain one outside Chinese and Japanese, and wherever no font has it.
        var isOutOfPlace = rune.Value is >= '！' and <= '～' && !Fonts.HasFullWidthMarks;
        var face = isOutOfPlace ? null : Fonts.FaceFor(rune.Value, weight);
        if (face is null && Plain(rune) is { } plain)
        {
            Add(plain, index, weight, color, tabularDigits);
            return;
        }

        face ??= Fonts.Packaged(weight);
        var (id, width) = face.Glyph(rune.Value);
        if (id == 0 && Rune.GetUnicodeCategory(rune) != System.Globalization.UnicodeCategory.Format && ToldMissing.Add(rune.Value))
            Log.Warning($"No font on this machine has '{rune}' (U+{rune.Value:X4}): it is drawn as a box.");
        var advance = tabularDigits && rune.Value is >= '0' and <= '9' ? face.Glyph('0').Advance : width;
        if (!tabularDigits && Buffer is [.., var last] && last.Face == face && face.Kern(last.Id, id) is not 0 and var kern)
            Buffer[^1] = last with { Width = last.Width + kern, Advance = last.Advance + kern };
        Buffer.Add(new Glyph { Character = rune.Value, Index = index, Face = face, Id = id, Width = width, Advance = advance, Color = color });
    }

    /// <summary>
    /// The plain form of a full-width letter, digit or mark, and of the ideographic space, as compatibility normalisation
    /// gives it; the texts hold no other character that has one. Null for any other character.
    /// </summary>
    internal static Rune? Plain(Rune rune) => rune.Value switch
    {
        >= '！' and <= '～' => new Rune(rune.Value - ('！' - '!')),
        '\u3000' => new Rune(' '),
        _ => null,
    };
}

using SkiaSharp;

namespace Sudoku.Engine.Drawing;

public enum FontWeight { Regular = 400, Medium = 500, SemiBold = 600, Bold = 700 }

/// <summary>The packaged typeface and, for the characters it lacks, the system's, which are asked for on first need only.</summary>
public static class Fonts
{
    /// <summary>The height of the packaged typeface's capitals and digits, as a part of the font size.</summary>
    internal const float CapHeight = 0.727f;

    /// <summary>Scaling texts leave many sizes in the glyph cache; this keeps them from piling up.</summary>
    private const int GlyphCacheBytes = 1024 * 1024;

    private static readonly Dictionary<FontWeight, Face> PackagedFaces = [];
    private static readonly Dictionary<(FontWeight, string Language), List<Face>> SystemFaces = [];
    private static readonly HashSet<int> Missing = [];

    static Fonts() => SKGraphics.SetFontCacheLimit(GlyphCacheBytes);

    /// <summary>The BCP 47 tag that picks among the system's fonts: Chinese and Japanese draw the same character differently.</summary>
    public static string Language { get; set; } = "en";

    internal static bool HasFullWidthMarks => BareLanguage is "zh" or "ja";

    private static string BareLanguage => Language.Split('-')[0];

    /// <summary>Fonts name a region for Chinese only. Asked for "ko-KR", Linux knows none and offers the Japanese one.</summary>
    private static string LanguageOfFonts => BareLanguage == "zh" ? Language : BareLanguage;

    /// <summary>Whether any font on this machine has the character.</summary>
    public static bool Covers(int character) => FaceFor(character, FontWeight.Regular) is not null;

    internal static Face Packaged(FontWeight weight)
    {
        if (PackagedFaces.TryGetValue(weight, out var face)) return face;
        var path = Path.Combine(AppContext.BaseDirectory, "assets", "fonts", $"Inter-{weight}.ttf");
        var typeface = SKTypeface.FromFile(path) ?? throw new FileNotFoundException("The typeface is missing.", path);
        return PackagedFaces[weight] = new Face(typeface, new Kerning(typeface));
    }

    internal static Face? FaceFor(int character, FontWeight weight)
    {
        if (Packaged(weight) is var packaged && packaged.Has(character)) return packaged;
        if (Missing.Contains(character)) return null;

        if (!SystemFaces.TryGetValue((weight, Language), out var faces)) SystemFaces[(weight, Language)] = faces = [];
        foreach (var face in faces)
            if (face.Has(character)) return face;

        // Some systems answer with a font of the language even when it lacks the character.
        var match = SKFontManager.Default.MatchCharacter(
            null, (int)weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright, [LanguageOfFonts], character);
        if (match is null || new Face(match) is var found && !found.Has(character))
        {
            Missing.Add(character);
            return null;
        }

        faces.Add(found);
        return found;
    }
}

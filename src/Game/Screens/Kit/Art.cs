/*
 * Builds vector sprites in code: a star to be tinted, and a logo drawn separately for each theme,
 * with that palette's colours painted in.
 */
namespace Sudoku.Game;

/// <summary>The drawings that several screens share.</summary>
public static partial class Art
{
    private const string StarOutline = "M12 2.6l2.9 6.1 6.6.9-4.8 4.6 1.2 6.6-5.9-3.2-5.9 3.2 1.2-6.6-4.8-4.6 6.6-.9z";

    /// <summary>A solid white star with soft points, to be tinted.</summary>
    public static readonly Sprite Star = new(24, 24, sketch => sketch.Path(StarOutline, Color.White).Path(StarOutline, Color.White, 1.6f));

    /// <summary>The logo in each theme.</summary>
    public static readonly Sprite[] Logos = Palette.Each(palette => new Sprite(336, 336, sketch => DrawLogo(sketch, palette)));

    public static Sprite Logo => Logos[0];

    private static void DrawLogo(Sketch sketch, Palette palette)
    {
        const string digits = "5 3 9 1 7";
        // Three tiles at this pitch end at 2 × 116 + 104 = 336, the side of the logo's sheet, so
        // these numbers have to change together.
        const float tile = 104, pitch = 116;
        for (var i = 0; i < digits.Length; i++)
        {
            // The string is read row by row: the '9' at index 4 gives 4 % 3 = 1 and 4 / 3 = 1, so
            // the accented tile lands in the middle.
            var (x, y) = (i % 3 * pitch, i / 3 * pitch);
            var (fill, ink) = digits[i] switch
            {
                ' ' => (palette.AccentSoft, Color.Clear),
                '9' => (palette.AccentFill, palette.OnFill),
                _ => (palette.Card, palette.Ink),
            };
            sketch.Box(x, y, tile, tile, 22, fill);
            if (digits[i] != ' ') sketch.Letters(digits[i..(i + 1)], x + tile / 2, y + tile / 2, 62, ink, FontWeight.Medium);
        }
    }
}

/*
 * Draws the pictures of the win boards in code. The themed ones take their colours from Ground,
 * and from Shade, which blends that ground toward the night mask, so ribbons and sockets match the
 * background behind them. GoldStar and FinishedDay have fixed colours and serve all themes.
 */
namespace Sudoku.Game;

/// <summary>The drawings of the win boards. The arrays hold one sprite for each theme.</summary>
public static class CelebrationArt
{
    /// <summary>
    /// The box runs from -1 to 2 on a sheet of 1 by 1, so the fill reaches past the edges and none
    /// shows when the sprite is stretched.
    /// </summary>
    public static readonly Sprite[] Backgrounds =
        Palette.Each(palette => new Sprite(1, 1, sketch => sketch.Box(-1, -1, 3, 3, 0, Ground(palette))));

    public static readonly Sprite[] Lights = Palette.Each(palette => new Sprite(200, 200, sketch =>
        sketch.Stamp(Art.Rays, 100, 100, 200, palette.OnFill.Faded(palette == Palette.Night ? 0.04f : 0.07f))));

    /// <summary>
    /// Painted from back to front: the tails, the folds, then the band that covers their inner
    /// ends.
    /// </summary>
    public static readonly Sprite[] Ribbons = Palette.Each(palette => new Sprite(920, 190, sketch => sketch
        .Path("M0 50h150v130H0l44-65zM920 50H770v130h150l-44-65z", Shade(palette, 0.42f))
        .Path("M96 140h54v40zM824 140h-54v40z", Shade(palette, 0.6f))
        .Box(92, 0, 736, 150, 16, Shade(palette, 0.28f))));

    public static readonly Sprite[] EmptyStars =
        Palette.Each(palette => new Sprite(24, 24, sketch => sketch.Stamp(Art.Star, 12, 12, 24, Shade(palette, 0.28f))));

    /// <summary>
    /// The darker star lies 0.7 lower, so it shows only as a rim under the bright one.
    /// </summary>
    public static readonly Sprite GoldStar = new(24, 24, sketch => sketch
        .Stamp(Art.Star, 12, 12.7f, 24, Color.Rgb(0xD98A0B))
        .Stamp(Art.Star, 12, 12, 24, Color.Rgb(0xFFC531))
        .Path("M6.2 10.7l3.7-.5 1.6-3.4", Color.Rgb(0xFFE9A3), 0.9f));

    /// <summary>A calendar leaf with its day ticked off.</summary>
    public static readonly Sprite FinishedDay = new(120, 120, sketch => sketch
        .Box(8, 14, 104, 100, 18, Color.Rgb(0xF1F4FB))
        .Path("M8 42V32a18 18 0 0 1 18-18h68a18 18 0 0 1 18 18v10z", Color.Rgb(0xF2645A))
        .Path("M36 7v16M84 7v16", Color.Rgb(0xF1F4FB), 8)
        .Circle(60, 77, 27, Palette.Day.Gold)
        .Path("M48 78l8 8 16-17", Palette.Day.OnLight, 5.5f));

    /// <summary>The accent colour, which at night is dimmed so that a win does not dazzle.</summary>
    private static Color Ground(Palette palette) =>
        Color.Lerp(palette.AccentFill, palette.Page, palette == Palette.Night ? 0.55f : 0);

    /// <summary>
    /// A depth of 0 gives the ground itself and 1 the mask; 0.28 mixes 72% ground with 28% mask.
    /// </summary>
    private static Color Shade(Palette palette, float depth) => Color.Lerp(Ground(palette), Palette.Night.Mask, depth);
}

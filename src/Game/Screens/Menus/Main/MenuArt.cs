/*
 * Draws the main menu's pictures in code, as sprites built from sketch callbacks. The arrays come
 * from Palette.Each, so that a theme's index picks the sprite drawn in that palette, while the
 * medal, its star and the owl are single sprites for all themes. Headers gives the cup and profile
 * headers a common background, and they differ only in the ornament passed to it.
 */
namespace Sudoku.Game;

/// <summary>The main menu's drawings. The arrays hold one for each theme.</summary>
internal static class MenuArt
{
    public const float HeaderHeight = 640;

    /// <summary>
    /// A flat colour needs no more than a 1 by 1 sprite, since the image that shows it is
    /// stretched.
    /// </summary>
    public static readonly Sprite[] Pages =
        Palette.Each(palette => new Sprite(1, 1, sketch => sketch.Box(0, 0, 1, 1, 0, palette.Page)));

    /// <summary>
    /// DrawSparkles uses Sparkle, whose initialiser comes later in the class, so the callback
    /// relies on being run after that.
    /// </summary>
    public static readonly Sprite[] CupHeaders = Headers(DrawSparkles);

    public static readonly Sprite[] ProfileHeaders = Headers(DrawTiles);

    /// <summary>
    /// The three bars share a baseline at 116 (74 + 42, 54 + 62, 38 + 78) and grow taller and
    /// stronger in colour to the right.
    /// </summary>
    public static readonly Sprite[] Charts = Palette.Each(palette => new Sprite(120, 120, sketch => sketch
        .Box(6, 74, 32, 42, 9, Color.Lerp(palette.AccentSoft, palette.AccentFill, 0.25f))
        .Box(44, 54, 32, 62, 9, Color.Lerp(palette.AccentSoft, palette.AccentFill, 0.6f))
        .Box(82, 38, 32, 78, 9, palette.AccentFill)
        .Stamp(Art.Star, 98, 17, 32, palette.Gold)));

    /// <summary>
    /// The disc is centred on (60, 78), and MedalStar is drawn around (60, 77) on a canvas of the
    /// same size, so a change to one needs the same change to the other.
    /// </summary>
    public static readonly Sprite Medal = new(120, 120, sketch => sketch
        .Path("M24 4h26l22 44H46z", Color.Rgb(0x5B93F5))
        .Path("M96 4H70L48 48h26z", Color.Rgb(0x2468E5))
        .Circle(60, 78, 38, Color.Rgb(0xF5B324))
        .Circle(60, 78, 29, Color.Rgb(0xE39A10)));

    /// <summary>The bright part of the medal, apart from the rest so that it can be dimmed without muddying the gold.</summary>
    public static readonly Sprite MedalStar = new(120, 120, sketch => sketch.Stamp(Art.Star, 60, 77, 40, Color.Rgb(0xFFF8DF)));

    /// <summary>The player's portrait, drawn to sit in a disc.</summary>
    public static readonly Sprite Owl = new(120, 120, DrawOwl);

    private static readonly Sprite Sparkle =
        new(20, 20, sketch => sketch.Path("M10 0q1.5 8.5 10 10q-8.5 1.5-10 10q-1.5-8.5-10-10q8.5-1.5 10-10z", Color.White));

    /// <summary>A place for one of the stretched backgrounds, whose sprite the menu's theme picks.</summary>
    public static Image Panel(this SceneObject page, string name, Place place) =>
        page.Child(name, place).Add(new Image { Stretch = true, Hittable = false });

    private static Sprite[] Headers(Action<Sketch, Color> ornament) => Palette.Each(palette => new Sprite(Kit.Width, HeaderHeight,
        sketch => ornament(sketch.Box(0, 0, Kit.Width, HeaderHeight, 0, palette.AccentFill), palette.OnFill)));

    private static void DrawSparkles(Sketch sketch, Color light)
    {
        ReadOnlySpan<(float X, float Y, float Size)> sparkles =
            [(230, 290, 30), (150, 440, 16), (310, 470, 12), (850, 420, 26), (790, 260, 14), (940, 300, 11)];
        // The listed size is half the stamp's: 30 is stamped at 60.
        foreach (var (x, y, size) in sparkles) sketch.Stamp(Sparkle, x, y, 2 * size, light.Faded(0.3f));
    }

    private static void DrawTiles(Sketch sketch, Color light)
    {
        ReadOnlySpan<(string Digit, float X, float Y, float Size, float Tilt)> tiles =
            [("3", 110, 210, 104, -0.2f), ("7", 258, 320, 84, 0.18f), ("1", 828, 312, 92, -0.14f), ("9", 968, 196, 108, 0.22f)];
        foreach (var (digit, x, y, size, tilt) in tiles)
        {
            // Box and digit are drawn around the origin, turned there and only then moved; with
            // the matrices the other way round, the tile would swing about the sketch's corner. A
            // tile of 104 spans -52 to 52, with a digit of 62.4.
            sketch.Placed(Matrix3x2.CreateRotation(tilt) * Matrix3x2.CreateTranslation(x, y), pen => pen
                .Box(-size / 2, -size / 2, size, size, size / 5, light.Faded(0.13f))
                .Letters(digit, 0, 0, size * 0.6f, light.Faded(0.5f), FontWeight.Medium));
        }
    }

    private static void DrawOwl(Sketch sketch)
    {
        var (feathers, wing, breast) = (Color.Rgb(0xC98B4F), Color.Rgb(0xA56A35), Color.Rgb(0xFBE7C6));
        sketch
            .Path("M29 22q12 2 17 8q14-4 28 0q5-6 17-8q2 10-1 17q4 8 4 19v12c0 20-14 32-34 32S26 90 26 70V58q0-11 4-19q-3-7-1-17z", feathers)
            .Path("M41 88a19 19 0 0 1 38 0q0 14-19 14T41 88z", breast)
            .Path("M55 62h10l-5 11z", Color.Rgb(0xF5B324));
        // One half is described about x = 0, mirrored for the left by a scale of -1 and moved to
        // the middle at 60: the eye at 14 lands on 46 and 74.
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            // Adding 2 * side undoes the mirroring for the glint: the pupils at 47 and 73 get
            // glints at 49 and 75, both to the right.
            sketch.Placed(Matrix3x2.CreateScale(side, 1) * Matrix3x2.CreateTranslation(60, 0), half => half
                .Path("M34 64c-11 5-14 18-9 29q9-9 9-23z", wing)
                .Circle(14, 52, 14, Color.White)
                .Circle(13, 53, 6.5f, Color.Rgb(0x1B2540))
                .Circle(13 + 2 * side, 50.5f, 2, Color.White)
                .Path("M3 84q3.5 4 7 0", wing, stroke: 1.8f));
        }
    }
}

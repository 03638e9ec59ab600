/*
 * Draws every month's cup as two sprites, one in enamel colours and one in white plaster. Each row
 * of Designs combines a bowl, a handle, two colours and an emblem, and Cup paints them from back
 * to front. Static fields are set in the order they are written, so the bowls and handles must
 * stand above Designs, and Designs, Plaster and Pollen above Won and Unwon.
 */
namespace Sudoku.Game;

/// <summary>
/// The twelve month cups. Each has its own bowl and handles, enamel and emblem. Shapes are the left half, with x = 0 on the
/// cup's axis; the right half is their mirror image in a deeper shade.
/// </summary>
public static class CupArt
{
    /// <summary>
    /// The cup's axis is moved to the middle of the sheet, so outlines can use x from -120 to 120.
    /// </summary>
    private const float Sheet = 240;
    private const float EmblemSize = 70;

    /// <summary>
    /// Puts the origin in the middle of the emblem's sheet, so emblem outlines run from about -35
    /// to 35 both ways.
    /// </summary>
    private static readonly Matrix3x2 EmblemCentre = Matrix3x2.CreateTranslation(EmblemSize / 2, EmblemSize / 2);
    private static readonly Finish Plaster =
        new(Color.White, Color.Rgb(0xE0E0E0), Color.Rgb(0xE0E0E0), Color.Rgb(0xB0B0B0), Color.Rgb(0xD8D8D8));

    /// <summary>
    /// Outlines start at x = 1, just across the axis, so that the two halves overlap and leave no
    /// gap. Each rim reaches 8 beyond the top of its bowl, here 62 + 8 = 70.
    /// </summary>
    private static readonly Bowl Round = new("M1 30H-62V84C-62 124-34 148 1 148Z", 70);
    private static readonly Bowl Chalice = new("M1 30H-68C-68 92-44 132-12 148H1Z", 76);
    private static readonly Bowl Tulip = new("M1 30H-56C-46 52-66 74-64 100C-62 132-30 148 1 148Z", 64);
    private static readonly Bowl Faceted = new("M1 30H-58L-66 98L-26 148H1Z", 66);

    /// <summary>
    /// Ear and Loop are open lines drawn with the given stroke width. Wing is a closed outline with
    /// stroke 0, which is filled like the bowls.
    /// </summary>
    private static readonly Handle Ear = new("M-54 54H-94C-98 96-76 116-42 120", 12);
    private static readonly Handle Loop = new("M-52 62C-110 24-122 108-42 120", 11);
    private static readonly Handle Wing = new(
        "M-50 54C-74 52-98 42-113 24C-116 44-110 56-100 64C-104 65-108 65-112 64C-108 80-98 88-86 92C-89 95-93 96-97 97C-86 114-62 120-40 114Z", 0);

    /// <summary>The one emblem with a second colour has it at its heart.</summary>
    private static readonly Color Pollen = Color.Rgb(0xFFD25E);

    /// <summary>
    /// The position is the month less one, so the order matters. The four bowls and three handles
    /// give twelve pairs, and each pair occurs once.
    /// </summary>
    private static readonly Design[] Designs =
    [
        new(Faceted, Ear, 0x7CC8F5, 0x4FA9E3, Snowflake),
        new(Tulip, Wing, 0xFA7F9E, 0xE85B82, Heart),
        new(Round, Loop, 0x5BCB8A, 0x37AE6C, Clover),
        new(Chalice, Ear, 0x4ED0CB, 0x27B1B0, Raindrop),
        new(Tulip, Loop, 0xCD94F2, 0xB171E0, Blossom),
        new(Round, Wing, 0xFFC83D, 0xF2A81D, Sun),
        new(Chalice, Loop, 0xFF8F6B, 0xF06C48, Sail),
        new(Faceted, Wing, 0xA9D454, 0x88B936, Star),
        new(Round, Ear, 0xE8A25C, 0xCE8139, Leaf),
        new(Faceted, Loop, 0x9D9BFA, 0x7C79E8, Moon),
        new(Tulip, Ear, 0xB4C0D6, 0x8F9EBC, Mountains),
        new(Chalice, Wing, 0xF5615F, 0xD93F45, Fir),
    ];

    /// <summary>In their colours, January first.</summary>
    public static Sprite[] Won { get; } = Array.ConvertAll(Designs, design => Cup(design, design.Enamel));

    /// <summary>Cast in white, to be tinted while the month is unfinished.</summary>
    public static Sprite[] Unwon { get; } = Array.ConvertAll(Designs, design => Cup(design, Plaster));

    /// <summary>
    /// Takes months 1 to 12 and throws for others. Callers share the same sprite.
    /// </summary>
    public static Sprite Of(int month, bool won) => (won ? Won : Unwon)[month - 1];

    private static Sprite Cup(Design design, Finish finish) => new(Sheet, Sheet, sheet =>
        sheet.Placed(Matrix3x2.CreateTranslation(Sheet / 2, 0), sketch =>
        {
            // Handles come first so that the bowl covers their inner ends; both sides use the
            // deeper shade.
            Mirrored(sketch, design.Handle.Outline, finish.Shade, finish.Shade, design.Handle.Stroke);
            // The stem starts at 140, inside the bowl that ends at 148, so the bowl painted next
            // hides the joint.
            Mirrored(sketch, "M1 140H-14C-10 164-14 180-36 192H1Z", finish.Light, finish.Shade);
            Mirrored(sketch, design.Bowl.Outline, finish.Light, finish.Shade);
            // Runs from 18 to 36 and so covers the bowl's upper edge at 30. It is 40% nearer to
            // white than the bowl, which changes nothing on plaster, whose light is white already.
            sketch.Box(-design.Bowl.Rim, 18, 2 * design.Bowl.Rim, 18, 9, Color.Lerp(finish.Light, Color.White, 0.4f));
            // The plinth begins at 190, over the last 2 units of the stem.
            sketch.Box(-54, 190, 108, 40, 9, finish.Plinth).Box(-26, 204, 52, 12, 6, finish.Emblem);
            // Drawn as a sprite of its own so that Stamp can tint all its shapes at once with
            // finish.Emblem.
            var emblem = new Sprite(EmblemSize, EmblemSize, emblem => emblem.Placed(EmblemCentre, inner => design.Emblem(inner, finish.Heart)));
            sketch.Stamp(emblem, 0, 84, EmblemSize, finish.Emblem);
        }));

    /// <summary>
    /// Scaling x by -1 turns the same outline over: a point at -62 lands at 62. The right half is
    /// painted second and wins where the halves overlap at the axis.
    /// </summary>
    private static void Mirrored(Sketch sketch, string outline, Color left, Color right, float stroke = 0) =>
        sketch.Path(outline, left, stroke).Placed(Matrix3x2.CreateScale(-1, 1), mirror => mirror.Path(outline, right, stroke));

    /// <summary>
    /// Repeats the outline in white at even angles around the origin, the first one unturned; a
    /// count of 6 gives steps of 60 degrees. Returns the sketch so that a centre can be drawn on
    /// top.
    /// </summary>
    private static Sketch Around(Sketch sketch, int count, string outline, float stroke = 0)
    {
        for (var i = 0; i < count; i++)
            sketch.Placed(Matrix3x2.CreateRotation(float.Tau * i / count), turned => turned.Path(outline, Color.White, stroke));
        return sketch;
    }

    private static void Snowflake(Sketch sketch, Color heart) => Around(sketch, 6, "M0 0V-29M-7-25L0-17L7-25", 4.5f);

    /// <summary>
    /// The heart colour goes unused here, but the parameter is needed to fit the delegate in
    /// Design.
    /// </summary>
    private static void Heart(Sketch sketch, Color heart) => sketch.Path("M0 28C-44 0-26-38 0-14C26-38 44 0 0 28Z", Color.White);

    private static void Clover(Sketch sketch, Color heart) => Around(sketch, 4, "M0-2C-28-20-11-38 0-25C11-38 28-20 0-2Z");

    private static void Raindrop(Sketch sketch, Color heart) => sketch.Path("M0-32C8-18 21-6 21 7A21 21 0 0 1-21 7C-21-6-8-18 0-32Z", Color.White);

    /// <summary>
    /// The disc comes after the five petals, so it covers the point where they meet.
    /// </summary>
    private static void Blossom(Sketch sketch, Color heart) => Around(sketch, 5, "M0-4C-24-22-8-31 0-31C8-31 24-22 0-4Z").Circle(0, 0, 8, heart);

    /// <summary>
    /// Rays run from 22 to 29 and the disc has radius 14, which leaves a ring of space between
    /// them.
    /// </summary>
    private static void Sun(Sketch sketch, Color heart) => Around(sketch, 8, "M0-22V-29", 5).Circle(0, 0, 14, Color.White);

    private static void Sail(Sketch sketch, Color heart) => sketch.Path("M2-33V8H27ZM-3-22V8H-23ZM-28 13H28C24 23 18 26 12 26H-12C-18 26-24 23-28 13Z", Color.White);

    private static void Star(Sketch sketch, Color heart) => sketch.Stamp(Art.Star, 0, 0, 66, Color.White);

    private static void Leaf(Sketch sketch, Color heart) =>
        sketch.Path("M25-26C-14-28-30-6-19 18C8 30 28 12 25-26Z", Color.White).Line(-25, 26, -12, 12, Color.White, 5);

    /// <summary>
    /// The second arc, with the smaller radius of 23, runs back inside the first and cuts out the
    /// crescent; the star sits in the hollow.
    /// </summary>
    private static void Moon(Sketch sketch, Color heart) =>
        sketch.Path("M-2-28A28 28 0 1 0 27 9A23 23 0 0 1-2-28Z", Color.White).Stamp(Art.Star, 17, -13, 20, Color.White);

    private static void Mountains(Sketch sketch, Color heart) => sketch.Path("M-34 24L-8-24L7 3L15-9L34 24Z", Color.White);

    private static void Fir(Sketch sketch, Color heart) => sketch.Path("M0-33L16-11H8L23 7H12L26 22H4V30H-4V22H-26L-12 7H-23L-8-11H-16Z", Color.White);

    /// <param name="Rim">Half the width of the rim.</param>
    private sealed record Bowl(string Outline, float Rim);

    private sealed record Handle(string Outline, float Stroke);

    /// <param name="Heart">The second colour of an emblem, under its tint.</param>
    private sealed record Finish(Color Light, Color Shade, Color Plinth, Color Emblem, Color Heart);

    private sealed record Design(Bowl Bowl, Handle Handle, uint Light, uint Shade, Action<Sketch, Color> Emblem)
    {
        /// <summary>
        /// Only the two enamel colours differ by month; plinth, emblem tint and heart are the same
        /// for all twelve.
        /// </summary>
        public Finish Enamel => new(Color.Rgb(Light), Color.Rgb(Shade), Color.Rgb(0x44527A), Color.White, Pollen);
    }
}

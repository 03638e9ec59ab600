/*
 * Draws the gift boxes in code, one paper colour and shade per box with a shared ribbon.
 */
namespace Sudoku.Game;

/// <summary>A gift box in two pieces on one sheet, so that the lid can fly off.</summary>
public sealed record GiftArt(Sprite Box, Sprite Lid)
{
    /// <summary>
    /// Both pieces use this size, so their coordinates agree when they are laid over each other.
    /// </summary>
    private const float Sheet = 200;

    private static readonly Color Ribbon = Color.Rgb(0xFFD25E);
    private static readonly Color RibbonShade = Color.Rgb(0xF2A81D);

    /// <summary>
    /// The number of entries sets how many gifts and columns the dialog gets. Keep it below the
    /// ribbon colours: static initialisers run from top to bottom.
    /// </summary>
    public static GiftArt[] All { get; } = [Wrapped(0xF5615F, 0xD93F45), Wrapped(0x4C8DF6, 0x2F6BDB), Wrapped(0x3FBF87, 0x23A06C)];

    /// <summary>
    /// The lid ends at 62 + 40 = 102 and the box starts at 92, so they overlap by 10 and leave no
    /// gap.
    /// </summary>
    private static GiftArt Wrapped(uint paper, uint shade) => new(
        new Sprite(Sheet, Sheet, sketch => sketch
            .Box(30, 92, 140, 100, 14, Color.Rgb(paper))
            .Box(30, 92, 140, 22, 0, Color.Rgb(shade))
            .Box(86, 92, 28, 100, 0, Ribbon)
            .Box(86, 92, 28, 22, 0, RibbonShade)),
        new Sprite(Sheet, Sheet, sketch => sketch
            .Path("M100 60C86 14 44 16 52 44C56 58 80 61 100 60C114 14 156 16 148 44C144 58 120 61 100 60Z", RibbonShade, 12)
            .Box(18, 62, 164, 40, 12, Color.Rgb(paper))
            .Box(84, 62, 32, 40, 0, Ribbon)
            .Box(86, 46, 28, 20, 9, Ribbon)));
}

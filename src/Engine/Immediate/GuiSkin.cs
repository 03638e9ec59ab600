/*
 * Gives the nodes their common measures and colours, and builds the texts and boxes that they put
 * on their objects. Gap also counts in the layout of GuiGroup, so changing it moves controls.
 */
namespace Sudoku.Engine.Immediate;

/// <summary>The colours and measures of <see cref="Gui"/>.</summary>
internal static class GuiSkin
{
    public const float FontSize = 13;
    public const float ControlHeight = 24;
    public const float ControlRadius = 6;
    public const float WindowRadius = 10;
    public const float TitleHeight = 26;

    /// <summary>Between neighbours.</summary>
    public const float Gap = 4;

    /// <summary>Between an edge and what lies inside it.</summary>
    public const float Inset = 10;

    public static readonly Color Panel = Color.Rgb(0x1D2330);
    public static readonly Color Border = Color.Rgb(0x3F4A61);
    public static readonly Color Well = Color.Rgb(0x12161F);
    public static readonly Color Control = Color.Rgb(0x333C4F);
    public static readonly Color Chosen = Color.Rgb(0x2F66CC);
    public static readonly Color Ink = Color.Rgb(0xE6EAF3);

    /// <summary>
    /// Wrapping is off, which fits GuiLabel: it measures the height of its text at infinite width.
    /// </summary>
    public static Text NewText(Alignment alignment) =>
        new() { FontSize = FontSize, Color = Ink, Alignment = alignment, Wraps = false, ReadsMarkup = false };

    /// <summary>
    /// A new image for each call, as each GuiButton recolours its own.
    /// </summary>
    public static Image NewBox(Color color) => new() { Color = color, Radius = ControlRadius };
}

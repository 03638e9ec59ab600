/*
 * Lays out a sheet of the drawing primitives: sprites, boxes, fills, a shader reveal and pictures.
 * ShowGraphics goes from top to bottom, with y holding the top of the current section, and
 * Swatches places items on a grid of equal columns that wider items span. Nothing is tapped; a
 * single step at the end brings the finished sheet up to date.
 */
using Sudoku.Game;

namespace Sudoku.Workbench.Gallery;

public sealed partial class WidgetScenes
{
    private const float Swatch = 160;
    private const float RingStroke = 16;

    /// <summary>Sprites tinted and greyed, boxes, bars and rings at several fills, and a banner half revealed.</summary>
    private static void ShowGraphics(Session game)
    {
        var sheet = Sheet("Images");
        var y = Section(sheet, "Sprites: tinted, in their own colours, greyed", 170);
        (Sprite Sprite, Tone Tone)[] sprites = [(Icons.Star, Tone.Accent), (Icons.Cup, Tone.Gold), (Icons.Hint, Tone.Bad), (Art.Logo, Tone.Own)];
        for (var i = 0; i < sprites.Length; i++) sheet.Icon($"Sprite{i}", Swatches(i, y), sprites[i].Sprite, sprites[i].Tone);
        // Takes the column after the last sprite, index 4, and greys through its material where
        // the others use a tone.
        sheet.Icon("Greyed", Swatches(sprites.Length, y), Art.Logo, Tone.Own).Material = new Material(Shader.Grey);

        y = Section(sheet, "Boxes: rounded, outlined, pill, disc", y + Swatch + 40);
        sheet.Card("Rounded", Swatches(0, y));
        sheet.Box("Outlined", Swatches(1, y), Tone.Accent, 40).Stroke = 6;
        // Spans columns 2 and 3, and the quarter offset centres its half height: 80 high, starting
        // 40 down in a row of 160.
        sheet.Box("Pill", Place.At(Left + 2 * (Swatch + Gap), y + Swatch / 4, 2 * Swatch + Gap, Swatch / 2), Tone.AccentFill, Image.Round);
        sheet.Box("Disc", Swatches(4, y), Tone.Gold, Image.Round);

        y = Section(sheet, "Fills: bars from the left, rings from the top", y + Swatch + 40);
        // A quarter, a middling part and a full one; each value is drawn both as a bar and as a
        // ring.
        float[] parts = [0.25f, 0.6f, 1];
        for (var i = 0; i < parts.Length; i++)
        {
            // Bars lie 60 apart across columns 0 and 1, at 20, 80 and 140 below y, which leaves
            // columns 2 to 4 for the rings.
            sheet.ProgressBar($"Bar{i}", Place.At(Left, y + 20 + i * 60, 2 * Swatch + Gap, 28)).FillAmount = parts[i];
            var track = sheet.Box($"RingTrack{i}", Swatches(2 + i, y), Tone.Line, Image.Round);
            (track.FillMode, track.Stroke) = (FillMode.Radial, RingStroke);
            // A child filling its track with the same stroke, so the coloured arc lies exactly
            // over the grey ring.
            var ring = track.Owner.Box("Ring", Place.Fill(), Tone.AccentFill);
            (ring.FillMode, ring.Stroke, ring.FillAmount) = (FillMode.Radial, RingStroke, parts[i]);
        }

        y = Section(sheet, "A banner revealed from its middle, at 60 %", y + Swatch + 40);
        var banner = sheet.Box("Banner", Place.At(Left, y, Wide, Kit.ButtonHeight), Tone.AccentFill, Image.Round);
        banner.Material = new Material(Shader.Reveal);
        // Shows 60 % of the width around a centre at 0.5, which leaves a fifth hidden at either
        // end.
        banner.Material.SetFloat(Shader.MidFillRange, 0.6f);
        banner.Material.SetFloat(Shader.FadeCenterX, 0.5f);
        banner.Owner.Label("Caption", Place.Fill(), TextStyle.Heading.In(Tone.OnFill)).Value = "Well done!";

        y = Section(sheet, "A picture, stretched and kept in shape", y + Kit.ButtonHeight + 40);
        // One square picture serves both boxes, which are wider than high, so the difference
        // between stretching and keeping the shape is visible.
        var picture = Picture.Render(Art.Logo, (int)Swatch);
        sheet.Child("Stretched", Place.At(Left, y, 2 * Swatch + Gap, Swatch)).Add(new PictureBox { Picture = picture });
        sheet.Child("Shaped", Place.At(Left + 2 * (Swatch + Gap), y, 2 * Swatch + Gap, Swatch)).Add(new PictureBox { Picture = picture, KeepsShape = true });
        game.Host.Step();
    }

    /// <summary>The place of the swatch in the column of that index.</summary>
    private static Place Swatches(int column, float y) => Place.At(Left + column * (Swatch + Gap), y, Swatch, Swatch);
}

/*
 * Builds a card with two groups of three toggles, themes on the left and text sizes on the right,
 * above a clear full-screen button that closes the dialog. The dialog component is made before the
 * toggle parts, because each of them holds a reference to it, and its arrays are filled
 * afterwards. A toggle's index ties together its picture, its colours and the value it stands for.
 */
namespace Sudoku.Game;

/// <summary>A card over the board's header, so that the whole grid and the pad stay in view as they change.</summary>
internal static class ColorChangeDialogLayout
{
    private const float Swatch = 124;
    /// <summary>
    /// Leaves 10 between swatches of 124, so three of them span 2 * 134 + 124 = 392.
    /// </summary>
    private const float Pitch = 134;

    /// <summary>
    /// Used both for the card's margin and for the width of the choices, which keeps the two in
    /// line.
    /// </summary>
    private const float CardMargin = 25;
    private const float CardHeight = 250;

    private static readonly Sprite[] ThemeIcons =
    [
        Icons.Stroked("M8 12a4 4 0 1 0 8 0a4 4 0 1 0 -8 0"
            + "M12 3v2M12 19v2M3 12h2M19 12h2M5.6 5.6 7 7M17 17l1.4 1.4M5.6 18.4 7 17M17 7l1.4-1.4"),
        Icons.Stroked("M12 6.5C10 5 7 4.5 4 5v13c3-.5 6 0 8 1.5 2-1.5 5-2 8-1.5V5c-3-.5-6 0-8 1.5v13"),
        Icons.Stroked("M19.5 14.5A8 8 0 1 1 9.5 4.5a7.5 7.5 0 0 0 10 10z"),
    ];

    /// <summary>
    /// Font sizes of the sample letters, by text size index; they only illustrate the choice and do
    /// not set the board's size.
    /// </summary>
    private static readonly float[] SampleSizes = [32, 41, 50];

    public static SceneObject Build()
    {
        var root = Kit.Screen("ColorChangeDialog", wide: true);
        var outside = root.Child("Outside", Place.Fill());
        // Invisible, but it gives the closing button added at the end an area to be pressed.
        outside.Add(new Image { Color = Color.Clear });
        var column = root.Child("Column", Kit.Column);
        root.Add(new BesideTheGrid(column.Transform));
        var card = column.Card("BG", Place.Top(30, CardHeight, margin: CardMargin), Tone.Own);
        // The card takes presses itself, so that a tap between the toggles does not reach the
        // closing button around it.
        card.Hittable = true;
        card.Owner.Card("Outline", Place.Fill(), Tone.Line).Stroke = 3;
        root.Add(new Entrance(root.Add<CanvasGroup>(), card.Transform));

        var dialog = root.Add(new ColorChangeDialog { BG = card, uiColors = Palette.Each(Colors) });

        // Over a column wider than the canvas, the card reaches across it, and the choices keep to its middle.
        var choices = card.Owner.Child("Choices", Place.TopCenter(0, Kit.Width - 2 * CardMargin, CardHeight));
        var themes = Choices(choices, "Themes", "COLORCHANGE_THEME", x: 34);
        // The themes end at 34 + 392 = 426, so a start of 492 leaves 66 between the groups.
        var sizes = Choices(choices, "TextSizes", "COLORCHANGE_TEXT_SIZE", x: 492);
        dialog.toggleColors = [.. themes.Select((toggle, index) => ThemeSwatch(dialog, toggle, index))];
        dialog.toggleTextSizes = [.. sizes.Select((toggle, index) => SizeSample(dialog, toggle, index))];
        card.Owner.CloseButton("btnClose").Clicked += dialog.OnBtnCloseClick;
        outside.Add<Button>().Clicked += dialog.OnBtnCloseClick;
        return root;
    }

    /// <summary>
    /// The swatch colours come from fixed palettes, so each swatch previews its own theme whichever
    /// is current. Only the card and the text samples follow the palette passed in. Toggles 0, 1
    /// and 2 stand for Day, Paper and Night, and the icons must keep that order.
    /// </summary>
    private static ColorChangeDialogUIColor Colors(Palette palette) => new(
        DialogBG: palette.Card,
        Toggle0BG: Palette.Day.Page, Toggle0Icon: Palette.Day.Accent,
        Toggle1BG: Palette.Paper.Page, Toggle1Icon: Palette.Paper.Accent,
        Toggle2BG: Palette.Night.Page, Toggle2Icon: Palette.Night.Accent,
        TxtBG: palette.AccentFill, TxtChoose: palette.OnFill, TxtNotChoose: palette.Accent);

    /// <summary>Three toggles under a caption, named after the group and their index.</summary>
    private static Toggle[] Choices(SceneObject card, string name, string captionKey, float x)
    {
        var caption = TextStyle.Caption.Left with { Weight = FontWeight.Medium };
        // The caption is inset by 12 at the left and is 3 * 134 - 24 = 378 wide, so it stays
        // within the 392 of its swatches.
        card.Label(name, Place.At(x + 12, 26, 3 * Pitch - 24, 56), caption, captionKey);
        // Each call makes its own group, so choosing a theme does not clear the chosen text size.
        var group = new ToggleGroup();
        return [.. Enumerable.Range(0, 3).Select(index =>
            card.Control($"{name}{index}", Place.At(x + index * Pitch, 94, Swatch, Swatch), new Toggle { Group = group }))];
    }

    /// <summary>
    /// The disc and icon have no themed tone, since the dialog's Recolor gives them the colours of
    /// the theme they preview. The ring that marks the choice starts hidden and is wider than the
    /// disc, 124 against 102.
    /// </summary>
    private static ColorChangeToggleColor ThemeSwatch(ColorChangeDialog dialog, Toggle toggle, int index)
    {
        var node = toggle.Owner;
        var swatch = node.Add(new ColorChangeToggleColor
        {
            colorChangeDialog = dialog,
            index = index,
            BG = Disc(node, "BG", margin: 11),
            icon = node.Icon("icon", Place.Center(58, 58), ThemeIcons[index], Tone.Own),
            BGChoose = Disc(node, "BGChoose", margin: 0, stroke: 6, Tone.Accent).Hidden(),
        });
        // Shares the disc's margin of 11, so it runs along the disc's edge.
        Disc(node, "Rim", margin: 11, stroke: 2, Tone.Line);
        toggle.Changed += swatch.OnToggleValueChange;
        return swatch;
    }

    /// <summary>
    /// The outline and the filled disc share a margin of 8 and so cover the same circle. Their
    /// colours are not themed here; the dialog supplies them through the static fields of
    /// ColorChangeToggleTextSize.
    /// </summary>
    private static ColorChangeToggleTextSize SizeSample(ColorChangeDialog dialog, Toggle toggle, int index)
    {
        var node = toggle.Owner;
        var style = new TextStyle(SampleSizes[index], FontWeight.Medium, Tone.Own);
        var sample = node.Add(new ColorChangeToggleTextSize
        {
            colorChangeDialog = dialog,
            index = index,
            BGBound = Disc(node, "BGBound", margin: 8, stroke: 3),
            BGChoose = Disc(node, "BGChoose", margin: 8),
            tetAa = node.Label("tetAa", Place.Fill(), style, "COLORCHANGE_SAMPLE"),
        });
        toggle.Changed += sample.OnToggleValueChange;
        return sample;
    }

    /// <summary>
    /// The margin applies on every side, so in a swatch of 124 a margin of 8 gives a circle 108
    /// across. Rings pass a stroke width; solid discs keep the default of 0.
    /// </summary>
    private static Image Disc(SceneObject parent, string name, float margin, float stroke = 0, Tone tone = Tone.Own)
    {
        var disc = parent.Box(name, Place.Fill(margin), tone, Image.Round);
        disc.Stroke = stroke;
        return disc;
    }
}

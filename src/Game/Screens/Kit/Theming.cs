namespace Sudoku.Game;

public static class Theming
{
    /// <summary>Colours a graphic from the palette, now and after every change of theme.</summary>
    public static T Toned<T>(this T graphic, Tone tone, float opacity = 1) where T : Graphic
    {
        if (tone is Tone.Clear or Tone.Own) graphic.Color = Palette.Day[tone];
        else graphic.Owner.Add(new Themed(palette => graphic.Color = palette[tone].Faded(opacity)) { Tone = opacity == 1 ? tone : null }).Refresh();
        return graphic;
    }

    public static void Paint(this IEnumerable<Graphic> graphics, Color color)
    {
        foreach (var graphic in graphics) graphic.Color = color;
    }

    /// <summary>Shows the sprite of the theme, now and after every change of theme.</summary>
    public static Image Showing(this Image image, Sprite[] spriteOfEachTheme)
    {
        image.Owner.Add(new Themed(_ => image.Sprite = spriteOfEachTheme[Palette.ThemeIndex])).Refresh();
        return image;
    }

    /// <summary>
    /// For a screen that applies a <see cref="BaseTheme"/> as it opens: sorts the toned graphics built so far into colour
    /// classes, one for each tone, and leaves their colouring to the screen.
    /// </summary>
    public static (ChangeTheme Classes, BaseTheme[] Themes) SortIntoClasses(SceneObject root)
    {
        var classes = new ChangeTheme();
        var toned = root.GetAllInChildren<Themed>(includeInactive: true);
        var imageTones = Sort(toned, [classes.ImgType0, classes.ImgType1, classes.ImgType2, classes.ImgType3,
            classes.ImgType4, classes.ImgType5, classes.ImgType6, classes.ImgType7]);
        var textTones = Sort(toned, [classes.TxtType0, classes.TxtType1, classes.TxtType2, classes.TxtType3,
            classes.TxtType4, classes.TxtType5, classes.TxtType6, classes.TxtType7], Tone.Ink, Tone.Muted, Tone.OnFill, Tone.Accent);
        return (classes, Palette.Each(palette => new BaseTheme
        {
            ImgColorType = imageTones.ConvertAll(tone => palette[tone]),
            TxtColorType = textTones.ConvertAll(tone => palette[tone]),
        }));
    }

    public static void ChangeColorFromTheme(this ChangeTheme classes, BaseTheme theme) =>
        classes.ChangeColorFromTheme(theme.ImgColorType, theme.TxtColorType);

    /// <param name="firstTones">Classes whose numbers screens rely on: text class 3 is always the highlight colour.</param>
    private static List<Tone> Sort<T>(List<Themed> toned, List<T>[] classes, params List<Tone> firstTones) where T : Graphic
    {
        var tones = firstTones;
        foreach (var themed in toned)
        {
            if (themed.Tone is not { } tone || themed.Owner.Get<T>() is not { } graphic) continue;
            if (!tones.Contains(tone) && tones.Count < classes.Length) tones.Add(tone);
            if (!tones.Contains(tone)) continue;
            classes[tones.IndexOf(tone)].Add(graphic);
            themed.Enabled = false;
        }

        return tones;
    }
}

namespace Sudoku.Game;

/// <summary>The colours of one theme. Every screen's own theme record is derived from these.</summary>
public sealed class Palette
{
    /// <summary>What a dimmed or faded text keeps against its ground: three to one, and a little over for the rounding in drawing.</summary>
    public const float FaintContrast = 3.1f;

    /// <summary>What a text keeps against its ground: four and a half to one, and a little over for the rounding in drawing.</summary>
    public const float TextContrast = 4.6f;

    private readonly int _index;

    private Palette(int index) => _index = index;

    public static Palette Day { get; } = new(0);

    public static Palette Paper { get; } = new(1);

    public static Palette Night { get; } = new(2);

    /// <summary>In the order of the game module's colour index.</summary>
    public static IReadOnlyList<Palette> Themes { get; } = [Day, Paper, Night];

    /// <summary>Until the save has been read, the theme that it was written in.</summary>
    public static int ThemeIndex => Client.IsInited ? Client.Ins.Game.colorIndex : GameModule.SavedTheme;

    public static Palette Current => Themes[ThemeIndex];

    public Color Page => Pick(0xF3F5FA, 0xF4ECDA, 0x12161F);
    public Color Card => Pick(0xFFFFFF, 0xFFFAEE, 0x1D2330);
    public Color Line => Pick(0xD5DBE8, 0xDDD0B4, 0x333C4F);
    public Color Ink => Pick(0x1B2540, 0x3B2F1E, 0xE6EAF3);
    public Color Muted => Pick(0x5B6680, 0x72624A, 0x9BA6BD);
    public Color Accent => Pick(0x1A57C9, 0x0B5F6E, 0x8DB6FF);
    public Color AccentFill => Pick(0x2468E5, 0x11707F, 0x2F66CC);
    public Color AccentSoft => Pick(0xE2ECFE, 0xDDEBE2, 0x243350);
    public Color Gold => Pick(0xF5B324, 0xE9A319, 0xF5B324);
    public Color Good => Pick(0x09744F, 0x3B6D1F, 0x55D6A4);
    public Color Bad => Pick(0xB81F2D, 0xA81E1E, 0xFFA0A0);
    public Color BoxLine => Pick(0x33405F, 0x5C4A2E, 0x77849F);
    public Color Unit => Pick(0xE9EEF8, 0xF3E9D2, 0x283145);
    public Color Same => Pick(0xCFE0FD, 0xCBE4DE, 0x2C4473);
    public Color Selected => Pick(0xFFE9A3, 0xFFE28A, 0x524618);
    public Color Clash => Pick(0xFBD5D8, 0xF8D0C4, 0x5C2630);
    public Color Mask => Pick(0x747C8E, 0x857A68, 0x0A0D13);
    public Color Source => Pick(0xCFE0FD, 0xCBE4DE, 0x2C4473);
    /// <summary>Digits that recede, such as those outside a lesson's line: ink faded as far as it can be read on a card.</summary>
    public Color Faint => Ink.FadedOn(Card, FaintContrast);
    public Color OnFill => Color.White;
    public Color OnLight => Day.Ink;
    public Color Scrim => Night.Mask.Faded(0.55f);

    public Color this[Tone tone] => tone switch
    {
        Tone.Clear => Color.Clear,
        Tone.Own => Color.White,
        Tone.Page => Page,
        Tone.Card => Card,
        Tone.Line => Line,
        Tone.Ink => Ink,
        Tone.Muted => Muted,
        Tone.Accent => Accent,
        Tone.AccentFill => AccentFill,
        Tone.AccentSoft => AccentSoft,
        Tone.Gold => Gold,
        Tone.Good => Good,
        Tone.Bad => Bad,
        Tone.OnFill => OnFill,
        Tone.OnLight => OnLight,
        Tone.Scrim => Scrim,
        Tone.BoxLine => BoxLine,
        Tone.Unit => Unit,
        Tone.Same => Same,
        Tone.Selected => Selected,
        Tone.Clash => Clash,
        Tone.Mask => Mask,
        Tone.Source => Source,
        Tone.Faint => Faint,
        _ => throw new ArgumentOutOfRangeException(nameof(tone), tone, null),
    };

    /// <summary>Makes a screen's record, or sprite, for each theme.</summary>
    public static T[] Each<T>(Func<Palette, T> derive) => [.. Themes.Select(derive)];

    /// <summary>A colour from outside the palette, mixed with as much ink as it needs to be read on a card and on the page.</summary>
    public Color Readable(Color color)
    {
        const float leastContrast = 4.5f, step = 0.05f;
        while (MathF.Min(color.ContrastWith(Card), color.ContrastWith(Page)) < leastContrast) color = Color.Lerp(color, Ink, step);
        return color;
    }

    private Color Pick(uint day, uint paper, uint night) => Color.Rgb(_index switch { 0 => day, 1 => paper, _ => night });
}

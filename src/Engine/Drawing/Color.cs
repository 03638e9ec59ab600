using System.Globalization;
using SkiaSharp;

namespace Sudoku.Engine.Drawing;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => default;

    /// <summary>The colour as six upper-case hexadecimal digits, without its opacity.</summary>
    public string Hex => $"{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}";

    private float Luminance => 0.2126f * Linear(R) + 0.7152f * Linear(G) + 0.0722f * Linear(B);

    public static Color operator *(Color left, Color right) => new(left.R * right.R, left.G * right.G, left.B * right.B, left.A * right.A);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Rgb(uint rgb) => new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    public static Color Lerp(Color from, Color to, float way) =>
        new(float.Lerp(from.R, to.R, way), float.Lerp(from.G, to.G, way), float.Lerp(from.B, to.B, way), float.Lerp(from.A, to.A, way));

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text is not ['#', .. { Length: 6 or 8 } digits]) return false;
        if (!uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value)) return false;
        color = digits.Length == 6 ? Rgb(value) : Rgb(value >> 8).Faded((value & 0xFF) / 255f);
        return true;
    }

    /// <summary>The colour with its opacity multiplied.</summary>
    public Color Faded(float opacity) => this with { A = A * opacity };

    /// <summary>The ratio of the two colours' luminances, from 1 for equal ones to 21 for black and white.</summary>
    public float ContrastWith(Color other) =>
        (MathF.Max(Luminance, other.Luminance) + 0.05f) / (MathF.Min(Luminance, other.Luminance) + 0.05f);

    /// <summary>This colour, mixed with white or black (whichever lies further from the ground) until it has that contrast with it.</summary>
    public Color StandingOutFrom(Color ground, float contrast)
    {
        const float step = 0.01f;
        var far = Luminance >= ground.Luminance ? White : Black;
        var color = this;
        for (var way = step; color.ContrastWith(ground) < contrast && way <= 1; way += step) color = Lerp(this, far, way);
        return color;
    }

    /// <summary>
    /// This colour at the least opacity, from <paramref name="least"/> up, at which it still has that contrast with the
    /// ground it is drawn on.
    /// </summary>
    public Color FadedOn(Color ground, float contrast, float least = 0)
    {
        const float step = 0.01f;
        var opacity = least;
        while (opacity < 1 && Lerp(ground, this, opacity).ContrastWith(ground) < contrast) opacity += step;
        return Faded(MathF.Min(opacity, 1));
    }

    internal SKColor ToSkia() => new(Byte(R), Byte(G), Byte(B), Byte(A));

    private static float Linear(float channel) => channel <= 0.04045f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);

    private static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}

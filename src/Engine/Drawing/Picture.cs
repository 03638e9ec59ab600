using SkiaSharp;

namespace Sudoku.Engine.Drawing;

/// <summary>A bitmap: a downloaded picture, a QR code, a screenshot.</summary>
public sealed class Picture
{
    /// <summary>A small file can claim a huge picture; one with more pixels than this is refused.</summary>
    private const long MaxPixels = 4096 * 4096;

    private readonly SKBitmap _bitmap;

    internal Picture(SKBitmap bitmap)
    {
        _bitmap = bitmap;
        _bitmap.SetImmutable();
    }

    public int Width => _bitmap.Width;

    public int Height => _bitmap.Height;

    internal SKImage Image => field ??= SKImage.FromBitmap(_bitmap);

    /// <summary>The pixel at x from the left and y from the top.</summary>
    public Color this[int x, int y] => _bitmap.GetPixel(x, y) is var pixel ? Color.Rgb((uint)pixel).Faded(pixel.Alpha / 255f) : default;

    /// <summary>Reads a PNG or JPEG file; anything else gives null.</summary>
    public static Picture? Decode(ReadOnlySpan<byte> file)
    {
        if (file.IsEmpty) return null;
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > MaxPixels) return null;
        return SKBitmap.Decode(codec) is { } bitmap ? new Picture(bitmap) : null;
    }

    /// <summary>Makes a picture from the colour at each x and y.</summary>
    public static Picture Generate(int width, int height, Func<int, int, Color> pixel)
    {
        var pixels = new SKColor[width * height];
        for (var i = 0; i < pixels.Length; i++) pixels[i] = pixel(i % width, i / width).ToSkia();
        return new Picture(new SKBitmap(width, height) { Pixels = pixels });
    }

    /// <summary>Draws a sprite into a transparent square.</summary>
    public static Picture Render(Sprite sprite, int size)
    {
        var bitmap = new SKBitmap(size, size);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        using var painter = new Painter();
        painter.Begin(canvas, Matrix3x2.Identity, 1, null);
        painter.Draw(sprite, new Rect(0, 0, size, size), Color.White);
        return new Picture(bitmap);
    }

    public byte[] EncodePng()
    {
        using var file = Image.Encode(SKEncodedImageFormat.Png, 100);
        return file.ToArray();
    }
}

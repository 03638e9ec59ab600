using SkiaSharp;

namespace Sudoku.Engine.Drawing;

/// <summary>
/// A sprite as one image has drawn it in window pixels, in the last two looks that it has kept still in (a tool that is
/// turned on and off, say): drawn twice alike, it is copied from then on instead of being filled shape by shape. One that
/// moves or changes size from frame to frame is drawn as it is, and never kept.
/// </summary>
public sealed class SpriteCache : IDisposable
{
    /// <summary>In pixels: a picture that covers much of the window is drawn as it is, rather than kept twice.</summary>
    private const int LargestArea = 256 * 256;

    private readonly Kept[] _kept = [new(), new()];
    private Key _seen;

    public void Dispose()
    {
        foreach (var kept in _kept) kept.Forget();
        _seen = default;
    }

    /// <summary>Draws the sprite from the kept pixels if it would look as it did then, or keeps them now for next time.</summary>
    /// <param name="toPixels">From the sprite's sheet to window pixels: upright, and not mirrored.</param>
    /// <returns>Whether it was drawn.</returns>
    internal bool TryDraw(SKCanvas canvas, Painter painter, Sprite sprite, in Matrix3x2 toPixels, Color tint, float opacity, bool grey)
    {
        var corner = new Vector2(MathF.Floor(toPixels.M31), MathF.Floor(toPixels.M32));
        var key = new Key(sprite, toPixels with { M31 = toPixels.M31 - corner.X, M32 = toPixels.M32 - corner.Y }, tint, opacity, grey);
        if (_kept[0].Key != key)
        {
            // The other look, or one that takes the place of the older.
            if (_kept[1].Key != key)
            {
                var seenBefore = key == _seen;
                _seen = key;
                if (!seenBefore) return false;
                _kept[1].Keep(painter, sprite, key, tint);
            }

            (_kept[0], _kept[1]) = (_kept[1], _kept[0]);
        }

        if (_kept[0].Image is not { } image) return false;
        canvas.ResetMatrix();
        canvas.DrawImage(image, _kept[0].Corner.X + (int)corner.X, _kept[0].Corner.Y + (int)corner.Y, SKSamplingOptions.Default);
        return true;
    }

    /// <param name="ToPixels">With only the part of a pixel of its offset, which the kept pixels are drawn at.</param>
    private readonly record struct Key(Sprite? Sprite, Matrix3x2 ToPixels, Color Tint, float Opacity, bool Grey);

    /// <summary>The pixels of one look; none for a sprite too large to keep.</summary>
    private sealed class Kept
    {
        public Key Key { get; private set; }

        public SKImage? Image { get; private set; }

        public SKPointI Corner { get; private set; }

        public void Forget()
        {
            Image?.Dispose();
            (Image, Key) = (null, default);
        }

        public void Keep(Painter painter, Sprite sprite, Key key, Color tint)
        {
            Forget();
            Key = key;
            var bounds = sprite.Shapes is [var first, ..] ? first.Area.Bounds : SKRect.Empty;
            foreach (var shape in sprite.Shapes) bounds.Union(shape.Area.Bounds);
            var pixels = Painter.ToSkia(key.ToPixels).MapRect(bounds);

            // A pixel more on each side, for the smoothed edges.
            var box = SKRectI.Create((int)MathF.Floor(pixels.Left) - 1, (int)MathF.Floor(pixels.Top) - 1, 0, 0);
            box.Right = (int)MathF.Ceiling(pixels.Right) + 1;
            box.Bottom = (int)MathF.Ceiling(pixels.Bottom) + 1;
            if (box.Width <= 0 || box.Height <= 0 || box.Width * box.Height > LargestArea) return;

            // In the pixel format of the window's surface, so that copying converts nothing.
            using var surface = SKSurface.Create(new SKImageInfo(box.Width, box.Height));
            if (surface is null) return;
            surface.Canvas.Clear();
            surface.Canvas.SetMatrix(Painter.ToSkia(key.ToPixels * Matrix3x2.CreateTranslation(-box.Left, -box.Top)));
            painter.DrawShapes(surface.Canvas, sprite, tint);
            (Image, Corner) = (surface.Snapshot(), new SKPointI(box.Left, box.Top));
        }
    }
}

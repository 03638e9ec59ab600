/*
 * Paints through Skia directly into the memory of SDL's window surface, then has SDL show only the
 * rectangle that was painted. Present wraps that memory when no wrapper is held and keeps it from
 * frame to frame. DropSurface discards the wrapper when the pixel size changes or the window is
 * disposed of, so the next Present wraps the surface anew.
 */
using SkiaSharp;
using static SDL.SDL_PixelFormat;
using static SDL.SDL_SystemCursor;

namespace Sudoku.Desktop.Sdl;

internal sealed unsafe partial class Window
{
    /// <summary>Draws straight into the pixels of SDL's window surface, which hold the last frame.</summary>
    private SKSurface? _surface;
    private Cursor _cursor = Cursor.Arrow;
    private SDL_Cursor* _systemCursor;

    /// <summary>Shows what has changed since the last frame; costs nothing when nothing has.</summary>
    /// <returns>Whether anything was painted.</returns>
    public bool Present()
    {
        ShowCursor(Pointer.Cursor);
        // Comes before the check for paint, since wrapping also gives Screen its size.
        _surface ??= WrapSurface();
        if (!Stage.NeedsPaint) return false;
        var painted = ToSdl(Stage.Paint(_surface.Canvas));
        SDL_UpdateWindowSurfaceRects(_window, &painted, 1);
        _sight?.HandedOver();
        return true;
    }

    private SKSurface WrapSurface()
    {
        var surface = SDL_GetWindowSurface(_window);
        if (surface is null) throw SdlError.Because("The window cannot be drawn in");
        // SDL names packed values from the high bits down, Skia names bytes in memory order: on a
        // little-endian machine XRGB8888 lies as B, G, R, X, hence Bgra8888.
        var colorType = surface->format switch
        {
            SDL_PIXELFORMAT_XRGB8888 or SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
            SDL_PIXELFORMAT_XBGR8888 or SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
            SDL_PIXELFORMAT_XRGB2101010 => SKColorType.Bgr101010x,
            SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
            var other => throw new HostException($"The display's pixel format {SDL_GetPixelFormatName(other)} is not supported."),
        };

        Screen.Resize(surface->w, surface->h);
        var layout = new SKImageInfo(surface->w, surface->h, colorType, SKAlphaType.Opaque);
        // The pixels stay SDL's, so the wrapper must not be drawn on once SDL replaces its
        // surface.
        return SKSurface.Create(layout, surface->pixels, surface->pitch);
    }

    private void DropSurface()
    {
        _surface?.Dispose();
        _surface = null;
    }

    private void ShowCursor(Cursor cursor)
    {
        if (_cursor == cursor) return;
        var previous = _systemCursor;
        _cursor = cursor;
        _systemCursor = SDL_CreateSystemCursor(cursor switch
        {
            Cursor.Hand => SDL_SYSTEM_CURSOR_POINTER,
            Cursor.Text => SDL_SYSTEM_CURSOR_TEXT,
            _ => SDL_SYSTEM_CURSOR_DEFAULT,
        });
        SDL_SetCursor(_systemCursor);
        // The old cursor goes only after the new one is set; on the first change it is null, which
        // SDL ignores.
        SDL_DestroyCursor(previous);
    }
}

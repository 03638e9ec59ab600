using System.Diagnostics;

namespace Sudoku.Desktop.Sdl;

/// <summary>The game's one window. It stays hidden until it has something to show.</summary>
internal sealed unsafe partial class Window : IShell, IDisposable
{
    public const string Title = "Sudoku";

    /// <summary>As the desktop entry, sudoku.desktop, is named and gives it as the window's class.</summary>
    public const string ApplicationId = "sudoku";

    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    /// <summary>Mark the events of <see cref="BringToFront"/> among those that only wake the loop.</summary>
    private const int RaiseCode = 1, FlashCode = 2;

    /// <summary>How long the loop may take to handle a request to come to the front, even while it starts.</summary>
    private static readonly TimeSpan LoopPatience = TimeSpan.FromMilliseconds(1500);

    /// <summary>How long the system may take to give the raised window the focus.</summary>
    private static readonly TimeSpan FocusPatience = TimeSpan.FromMilliseconds(500);

    private readonly SDL_Window* _window;
    private readonly SemaphoreSlim _raised = new(0);
    private volatile bool _hasFocus;

    /// <param name="size">Null for the size that suits the display.</param>
    public Window((int Width, int Height)? size)
    {
        Display.Connect();
        var (width, height) = size ?? Display.OpeningSize;
        var least = Display.LeastSize;
        _window = SDL_CreateWindow(Title, Math.Max(width, least.Width), Math.Max(height, least.Height), Flags);
        if (_window is null) throw SdlError.Because("The window cannot be opened");
        SDL_SetWindowMinimumSize(_window, least.Width, least.Height);
    }

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return (width, height);
        }
    }

    public bool IsMinimised => SDL_GetWindowFlags(_window).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public string Clipboard { get => SDL_GetClipboardText() ?? ""; set => SDL_SetClipboardText(value); }

    /// <summary>Pixels to one of the units that SDL measures the window and the mouse in.</summary>
    private float Density => SDL_GetWindowPixelDensity(_window);

    public void Show(Picture icon)
    {
        var surface = SDL_CreateSurface(icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        for (var y = 0; y < icon.Height; y++)
        {
            for (var x = 0; x < icon.Width; x++)
            {
                var (red, green, blue, alpha) = icon[x, y];
                SDL_WriteSurfacePixel(surface, x, y, Byte(red), Byte(green), Byte(blue), Byte(alpha));
            }
        }

        SDL_SetWindowIcon(_window, surface);
        SDL_DestroySurface(surface);
        SDL_ShowWindow(_window);

        static byte Byte(float channel) => (byte)MathF.Round(channel * byte.MaxValue);
    }

    /// <summary>
    /// From any thread: brings the window up from the taskbar and in front of the others, and tells whether it came to
    /// the front with the focus. Where the system keeps it behind, its taskbar button flashes until it is chosen. The
    /// window's own events carry the request, since they are handled while the game is minimised, when its frames are not
    /// run.
    /// </summary>
    public bool BringToFront()
    {
        Post(RaiseCode);
        if (!_raised.Wait(LoopPatience)) return false;
        var started = Stopwatch.GetTimestamp();
        while (!_hasFocus && Stopwatch.GetElapsedTime(started) < FocusPatience) Thread.Sleep(10);
        if (_hasFocus) return true;
        Post(FlashCode);
        return false;
    }

    /// <summary>On the loop's thread, for <see cref="BringToFront"/>.</summary>
    private void Raise()
    {
        if (IsMinimised) SDL_RestoreWindow(_window);
        if (OperatingSystem.IsWindows()) ForegroundWindow.PutOnTop(_window);
        SDL_RaiseWindow(_window);
        _raised.Release();
    }

    private void Flash()
    {
        if (!_hasFocus && !SDL_FlashWindow(_window, SDL_FlashOperation.SDL_FLASH_UNTIL_FOCUSED))
            Log.Warning($"The window's taskbar button cannot flash: {SDL_GetError()}");
    }

    private static void Post(int code)
    {
        var request = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_USER };
        request.user.code = code;
        SDL_PushEvent(&request);
    }

    /// <summary>A small message of the system's own, for when the game has no window to say it in.</summary>
    public static void Tell(string message)
    {
        if (!SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION, Title, message, null))
            Log.Warning($"The message could not be shown: {SDL_GetError()}");
    }

    public void OpenUrl(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri)) Log.Error($"The browser could not be opened: {SDL_GetError()}");
    }

    public void BeginTextInput(Rect field)
    {
        var area = ToSdl(new Rect(field.Min / Density, field.Size / Density));
        SDL_SetTextInputArea(_window, &area, cursor: 0);
        SDL_StartTextInput(_window);
    }

    public void EndTextInput() => SDL_StopTextInput(_window);

    public void Wake()
    {
        var wake = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_USER };
        SDL_PushEvent(&wake);
    }

    public void Dispose()
    {
        DropSurface();
        SDL_DestroyWindow(_window);
        _raised.Dispose();
        SDL_Quit();
    }

    /// <summary>The whole pixels that hold an area.</summary>
    private static SDL_Rect ToSdl(Rect area)
    {
        var (left, top) = ((int)area.X, (int)area.Y);
        var (right, bottom) = ((int)MathF.Ceiling(area.Max.X), (int)MathF.Ceiling(area.Max.Y));
        return new SDL_Rect { x = left, y = top, w = right - left, h = bottom - top };
    }
}

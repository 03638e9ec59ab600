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

    /// <summary>The window's size and place the last time that it was neither maximised nor full screen.</summary>
    private (int X, int Y, int Width, int Height) _restored;

    /// <summary>Whether the full-screen window was maximised before, which SDL no longer says while it is full screen.</summary>
    private bool _maximisedUnder;

    /// <summary>On Wayland, whether the desktop still shows the window, where it would not say so.</summary>
    private WaylandSurface.Watch? _sight;

    /// <summary>The token that a second launch brought, for the main thread to use.</summary>
    private string? _tokenToUse;

    /// <param name="size">Null for the size that suits the display, or the one that the window was left at.</param>
    /// <param name="left">How the window was left, when it was.</param>
    public Window((int Width, int Height)? size, WindowPlace? left)
    {
        Display.Connect();
        if (size is not null) left = null;
        var (width, height) = size ?? (left is null ? Display.OpeningSize : (left.Width, left.Height));
        var least = Display.LeastSize;
        var at = Display.PlacesWindows ? null : left?.PositionOn(Display.All);

        // A window left on a larger display than the one that it opens on now is made to fit.
        var point = new SDL_Point { x = at?.X ?? 0, y = at?.Y ?? 0 };
        var usable = Display.UsableBoundsOf(at is null ? SDL_GetPrimaryDisplay() : SDL_GetDisplayForPoint(&point));
        if (left is not null && usable is { } room) (width, height) = (Math.Min(width, room.Width), Math.Min(height, room.Height));
        (width, height) = (Math.Max(width, least.Width), Math.Max(height, least.Height));

        var flags = Flags;
        if (left?.Maximised == true) flags |= SDL_WindowFlags.SDL_WINDOW_MAXIMIZED;
        if (left?.FullScreen == true) flags |= SDL_WindowFlags.SDL_WINDOW_FULLSCREEN;
        var properties = SDL_CreateProperties();
        SDL_SetStringProperty(properties, SDL_PROP_WINDOW_CREATE_TITLE_STRING, Title);
        SDL_SetNumberProperty(properties, SDL_PROP_WINDOW_CREATE_WIDTH_NUMBER, width);
        SDL_SetNumberProperty(properties, SDL_PROP_WINDOW_CREATE_HEIGHT_NUMBER, height);
        SDL_SetNumberProperty(properties, SDL_PROP_WINDOW_CREATE_FLAGS_NUMBER, (long)flags);
        if (at is { } position)
        {
            SDL_SetNumberProperty(properties, SDL_PROP_WINDOW_CREATE_X_NUMBER, position.X);
            SDL_SetNumberProperty(properties, SDL_PROP_WINDOW_CREATE_Y_NUMBER, position.Y);
        }

        _window = SDL_CreateWindowWithProperties(properties);
        SDL_DestroyProperties(properties);
        if (_window is null) throw SdlError.Because("The window cannot be opened");
        SDL_SetWindowMinimumSize(_window, least.Width, least.Height);
        _restored = (at?.X ?? 0, at?.Y ?? 0, width, height);
        _maximisedUnder = left is { Maximised: true, FullScreen: true };
    }

    /// <summary>How the window is now, to open as it is next time.</summary>
    public WindowPlace Place
    {
        get
        {
            var flags = SDL_GetWindowFlags(_window);
            NoteRestoredPlace();
            var display = Display.BoundsOf(SDL_GetDisplayForWindow(_window));
            var position = Display.PlacesWindows ? null : ((int, int)?)(_restored.X, _restored.Y);
            var fullScreen = flags.HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);

            // Full screen, a window no longer says that it is maximised under it.
            var maximised = flags.HasFlag(SDL_WindowFlags.SDL_WINDOW_MAXIMIZED) || fullScreen && _maximisedUnder;
            return new WindowPlace(_restored.Width, _restored.Height, position, display, maximised, fullScreen);
        }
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

    /// <summary>
    /// Minimised, or out of sight in a way that the desktop tells: hidden, or occluded, as a Wayland desktop says of a
    /// window that it has suspended; and on Wayland, a window whose frames the desktop has stopped showing.
    /// </summary>
    /// <returns>Null while the window is in sight; otherwise how the desktop told.</returns>
    public string? OutOfSight
    {
        get
        {
            var flags = SDL_GetWindowFlags(_window);
            if (flags.HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED)) return "minimised";
            if (flags.HasFlag(SDL_WindowFlags.SDL_WINDOW_HIDDEN)) return "hidden";
            if (flags.HasFlag(SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) return "occluded";
            return _sight?.IsStalled == true ? "no longer shown" : null;
        }
    }

    /// <summary>Call every frame before <see cref="Present"/>: keeps asking a Wayland desktop whether it shows the window.</summary>
    public void Look() => _sight?.Update();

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
        if (Display.PlacesWindows) _sight = WaylandSurface.Watch.Of(_window);

        // SDL hands a Wayland desktop the launch's token itself, but leaves an X11 launcher waiting.
        if (Display.Driver == "x11" && Environment.GetEnvironmentVariable("DESKTOP_STARTUP_ID") is var launch && RunningCopy.IsToken(launch))
            X11Startup.Remove(_window, launch!);

        static byte Byte(float channel) => (byte)MathF.Round(channel * byte.MaxValue);
    }

    /// <summary>
    /// From any thread: brings the window up from the taskbar and in front of the others, and tells whether it came to
    /// the front with the focus. Where the system keeps it behind, its taskbar button flashes until it is chosen. The
    /// window's own events carry the request, since they are handled while the game is minimised, when its frames are not
    /// run.
    /// </summary>
    /// <param name="token">The desktop's token of the launch that asks, which lets the window take the focus.</param>
    public bool BringToFront(string? token)
    {
        Volatile.Write(ref _tokenToUse, token);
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

        // A Wayland desktop gives the focus only with a token of a launch that the player made; on X11 the token only
        // ends the launch, which opened no window of its own.
        var token = Interlocked.Exchange(ref _tokenToUse, null);
        if (token is null || !Display.PlacesWindows || !WaylandSurface.Activate(_window, token)) SDL_RaiseWindow(_window);
        if (token is not null && Display.Driver == "x11") X11Startup.Remove(_window, token);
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

    /// <summary>
    /// Leaving full screen for a maximised window, libdecor measures the compositor's maximised size without the title
    /// bar, which it hid in full screen, then shows the bar above that size: a Wayland desktop ends the connection of a
    /// window whose size is not the one that it gave. So the window is unmaximised while still full screen, leaves it as
    /// a window whose size is its own, and is maximised again with its title bar in place.
    /// </summary>
    public void ToggleFullScreen()
    {
        var flags = SDL_GetWindowFlags(_window);
        if (!flags.HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN))
        {
            _maximisedUnder = flags.HasFlag(SDL_WindowFlags.SDL_WINDOW_MAXIMIZED);
            SDL_SetWindowFullscreen(_window, true);
            return;
        }

        var remaximise = _maximisedUnder && WaylandSurface.Unmaximise(_window);
        _maximisedUnder = false;
        if (remaximise) SDL_SyncWindow(_window);
        SDL_SetWindowFullscreen(_window, false);
        if (!remaximise) return;
        SDL_SyncWindow(_window);
        SDL_MaximizeWindow(_window);
    }

    /// <summary>Keeps the size and place of a window that is neither maximised nor full screen, to open at again.</summary>
    private void NoteRestoredPlace()
    {
        var flags = SDL_GetWindowFlags(_window);
        if ((flags & (SDL_WindowFlags.SDL_WINDOW_MAXIMIZED | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN
                      | SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN)) != 0) return;
        int x, y, width, height;
        if (!SDL_GetWindowPosition(_window, &x, &y) || !SDL_GetWindowSize(_window, &width, &height)) return;
        _restored = (x, y, width, height);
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
        _sight?.Dispose();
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

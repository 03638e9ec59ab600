using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Sudoku.Desktop.Sdl;

/// <summary>The connection to the desktop, and the window sizes that suit its main display.</summary>
internal static unsafe class Display
{
    private const float Aspect = 9 / 16f;
    private const float ShareOfUsableHeight = 0.85f;
    private const int GreatestOpeningHeight = 960;
    private const int LeastWidth = 360;
    private const int LeastHeight = 560;

    /// <summary>
    /// Grows with the display's density as far as the opening size grew with it, so that a dense display too short for
    /// the greatest opening height still lets the window be made smaller; never larger than the opening size.
    /// </summary>
    public static (int Width, int Height) LeastSize
    {
        get
        {
            var opening = OpeningSize;
            var scale = Math.Min(Scale, Math.Max(1, opening.Height / (float)GreatestOpeningHeight));
            return (Math.Min((int)(LeastWidth * scale), opening.Width), Math.Min((int)(LeastHeight * scale), opening.Height));
        }
    }

    /// <summary>The bounds of every display that is connected now.</summary>
    public static List<DesktopArea> All
    {
        get
        {
            List<DesktopArea> all = [];
            int count;
            var displays = SDL_GetDisplays(&count);
            if (displays is null) return all;
            for (var index = 0; index < count; index++)
                if (BoundsOf(displays[index]) is { } bounds) all.Add(bounds);
            SDL_free(displays);
            return all;
        }
    }

    public static DesktopArea? BoundsOf(SDL_DisplayID display)
    {
        SDL_Rect bounds;
        return SDL_GetDisplayBounds(display, &bounds) ? new DesktopArea(bounds.x, bounds.y, bounds.w, bounds.h) : null;
    }

    /// <summary>The part of the display that windows may take, without its panels.</summary>
    public static DesktopArea? UsableBoundsOf(SDL_DisplayID display)
    {
        SDL_Rect bounds;
        return SDL_GetDisplayUsableBounds(display, &bounds) ? new DesktopArea(bounds.x, bounds.y, bounds.w, bounds.h) : null;
    }

    public static string Driver => SDL_GetCurrentVideoDriver() ?? "none";

    /// <summary>Whether the desktop places windows itself, and keeps their places from the programs.</summary>
    public static bool PlacesWindows => SDL_GetCurrentVideoDriver() == "wayland";

    public static (int Width, int Height) OpeningSize
    {
        get
        {
            var height = GreatestOpeningHeight * Scale;
            SDL_Rect usable;
            if (SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable))
                height = Math.Min(height, usable.h * ShareOfUsableHeight);
            return ((int)(height * Aspect), (int)height);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Write(nint _, int category, SDL_LogPriority priority, byte* message)
    {
        var text = $"SDL: {Marshal.PtrToStringUTF8((nint)message)}";
        if (priority >= SDL_LogPriority.SDL_LOG_PRIORITY_WARN) Log.Warning(text);
        else Log.Message(text);
    }

    /// <summary>Above 1 on a dense display of a desktop that measures windows in pixels.</summary>
    private static float Scale => Math.Max(1, SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay()));

    public static void Connect()
    {
        // SDL's own complaints go to the log: standard error holds only the game's lines.
        SDL_SetLogOutputFunction(&Write, 0);
        SDL_SetHint(SDL_HINT_APP_NAME, Window.Title);

        // The desktop entry's name: it gives the window its class on X11 and its application id on Wayland.
        SDL_SetHint(SDL_HINT_APP_ID, Window.ApplicationId);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");

        // SDL's defaults are those of a full-screen action game; this is a desktop program.
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // By default, two quick taps on neighbouring cells would pass for a double click.
        SDL_SetHint(SDL_HINT_MOUSE_DOUBLE_CLICK_RADIUS, "4");
        SDL_SetHint(SDL_HINT_MOUSE_DOUBLE_CLICK_TIME, $"{Pointer.DoubleClickSeconds * TimeSpan.MillisecondsPerSecond:F0}");

        // Through XInput2 a quick click arrives twice under the window managers that grab the button to raise a window.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // On a Wayland desktop its own connection, even where an X server runs beside it (see the README for why);
        // elsewhere X11 at once, since looking for a Wayland desktop that is not there takes time and memory, and
        // complains on standard error. SDL_VIDEO_DRIVER in the environment wins over either.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")) ? "x11" : "wayland,x11");

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) throw SdlError.Because("There is no display to open a window on");

        // These have a framebuffer of their own, which is several times faster than one that is faked with a texture.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows") SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }
}

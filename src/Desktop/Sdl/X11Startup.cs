using System.Runtime.InteropServices;
using System.Text;

namespace Sudoku.Desktop.Sdl;

/// <summary>
/// Ends a launch's startup sequence on X11, which SDL leaves open: a launcher shows that a program is starting until the
/// program says "remove" for its token. The window of a copy that is already open says it for a second launch, which
/// opens no window of its own.
/// </summary>
internal static unsafe class X11Startup
{
    private const int ClientMessage = 33, PropertyChangeMask = 1 << 22, Format = 8, ChunkLength = 20;

    /// <summary>XClientMessageEvent, padded to the size of an XEvent.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct Message
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public nuint Window;
        public nuint MessageType;

        /// <summary>An int in C, followed by the padding that aligns the data that follows it.</summary>
        public nint Format;
        public fixed byte Data[ChunkLength];
        public fixed long Padding[16];
    }

    /// <returns>Whether the message went out.</returns>
    public static bool Remove(SDL_Window* window, string token)
    {
        var properties = SDL_GetWindowProperties(window);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var own = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (display == 0 || own == 0 || !NativeLibrary.TryLoad("libX11.so.6", out var x11)) return false;
        var internAtom = (delegate* unmanaged<nint, byte*, int, nuint>)NativeLibrary.GetExport(x11, "XInternAtom");
        var rootWindow = (delegate* unmanaged<nint, nuint>)NativeLibrary.GetExport(x11, "XDefaultRootWindow");
        var sendEvent = (delegate* unmanaged<nint, nuint, int, long, Message*, int>)NativeLibrary.GetExport(x11, "XSendEvent");
        var flush = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XFlush");

        // The text goes out in pieces of twenty bytes, the first marked as the beginning, ending in a zero byte.
        var text = Encoding.UTF8.GetBytes($"remove: ID={Quoted(token)}\0");
        var root = rootWindow(display);
        nuint begin, more;
        fixed (byte* beginName = "_NET_STARTUP_INFO_BEGIN"u8, moreName = "_NET_STARTUP_INFO"u8)
            (begin, more) = (internAtom(display, beginName, 0), internAtom(display, moreName, 0));
        for (var start = 0; start < text.Length; start += ChunkLength)
        {
            var message = new Message
            {
                Type = ClientMessage,
                SendEvent = 1,
                Display = display,
                Window = own,
                MessageType = start == 0 ? begin : more,
                Format = Format,
            };
            for (var index = 0; index < ChunkLength && start + index < text.Length; index++) message.Data[index] = text[start + index];
            if (sendEvent(display, root, 0, PropertyChangeMask, &message) == 0) return false;
        }

        flush(display);
        return true;
    }

    /// <summary>A value of the message, with its spaces, quotes and backslashes escaped.</summary>
    private static string Quoted(string value) =>
        value.Replace("\\", "\\\\", StringComparison.Ordinal).Replace("\"", "\\\"", StringComparison.Ordinal)
            .Replace(" ", "\\ ", StringComparison.Ordinal);
}

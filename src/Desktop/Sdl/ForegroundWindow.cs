using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Sudoku.Desktop.Sdl;

/// <summary>What Windows is asked beyond SDL's raising, which only activates a window and leaves its place among the others.</summary>
[SupportedOSPlatform("windows")]
internal static partial class ForegroundWindow
{
    private static readonly nint Top = 0;
    private const uint KeepSizeAndPlace = 0x0001 | 0x0002, WithoutActivating = 0x0010;

    /// <summary>Puts the window above the others that are not kept on top; activating it is asked for apart.</summary>
    public static unsafe void PutOnTop(SDL_Window* window)
    {
        var handle = SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_WIN32_HWND_POINTER, 0);
        if (handle != 0 && !SetWindowPos(handle, Top, 0, 0, 0, 0, KeepSizeAndPlace | WithoutActivating))
            Log.Warning($"The window cannot be put on top: error {Marshal.GetLastPInvokeError()}");
    }

    [LibraryImport("user32.dll", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool SetWindowPos(nint window, nint insertAfter, int x, int y, int width, int height, uint flags);
}

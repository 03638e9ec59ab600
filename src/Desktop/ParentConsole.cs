using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Sudoku.Desktop;

/// <summary>
/// The game is a windowed program on Windows, which the system starts without a console. Started from a command line,
/// it writes its help, its version and its errors to that command line's console, unless they are redirected.
/// </summary>
[SupportedOSPlatform("windows")]
internal static partial class ParentConsole
{
    private const uint ParentProcess = uint.MaxValue;
    private const int StandardOutput = -11, StandardError = -12;
    private const uint ReadAndWrite = 0xC0000000, ShareWrite = 2, OpenExisting = 3;

    public static void Attach()
    {
        int[] unset = [.. new[] { StandardOutput, StandardError }.Where(stream => GetStdHandle(stream) is 0 or -1)];
        if (unset.Length == 0 || !AttachConsole(ParentProcess)) return;
        foreach (var stream in unset)
        {
            // Attaching gives the handles to a console program only.
            if (GetStdHandle(stream) is not (0 or -1)) continue;
            var console = CreateFileW("CONOUT$", ReadAndWrite, ShareWrite, 0, OpenExisting, 0, 0);
            if (console is not (0 or -1)) SetStdHandle(stream, console);
        }
    }

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(uint processId);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int stream);

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool SetStdHandle(int stream, nint handle);

    [LibraryImport("kernel32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial nint CreateFileW(string name, uint access, uint share, nint security, uint creation, uint flags, nint template);
}

using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Sudoku.Desktop;

/// <summary>
/// Gives back to the system the memory that the game used and let go of: the collector's free space, and on Linux the C
/// library's, which it otherwise keeps for itself. Done when the game comes to rest after it has moved, so that no frame
/// that moves waits for it, and at most once in a while.
/// </summary>
internal sealed partial class ResidentMemory
{
    private static readonly TimeSpan AtMostEvery = TimeSpan.FromSeconds(30);

    private long _gaveBack;
    private bool _moved = true;

    /// <summary>Call after each frame: whether the loop is about to sleep with nothing that moves.</summary>
    public void Note(bool isResting)
    {
        if (!isResting)
        {
            _moved = true;
            return;
        }

        if (!_moved || (_gaveBack != 0 && Stopwatch.GetElapsedTime(_gaveBack) < AtMostEvery)) return;
        (_moved, _gaveBack) = (false, Stopwatch.GetTimestamp());
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (OperatingSystem.IsLinux()) _ = TrimMalloc(0);
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int TrimMalloc(nuint pad);
}

using System.Diagnostics;
using System.Globalization;
using Sudoku.Game;

namespace Sudoku.Desktop;

/// <summary>
/// Logs, once each, when the first frame and the first frame of the main menu reached the window. The times are on the
/// monotonic clock, in seconds, so that a script that noted the same clock when it started the program can time start-up.
/// </summary>
internal sealed class StartUpMoments
{
    private bool _framePainted;
    private bool _menuPainted;

    /// <summary>Call after each present that painted something.</summary>
    public bool IsMenuPainted => _menuPainted;

    public void Painted()
    {
        if (_menuPainted) return;
        if (!_framePainted)
        {
            _framePainted = true;
            Log.Message($"First frame painted at {Now} s on the monotonic clock");
        }

        if (!IsMenuOpen) return;
        _menuPainted = true;
        Log.Message($"Main menu painted at {Now} s on the monotonic clock");
    }

    private static string Now => (Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency).ToString("0.000000", CultureInfo.InvariantCulture);

    private static bool IsMenuOpen =>
        Client.IsInited && ModMenu.Ins.Pages.Any(page => page.Items.Any(item => item.Prefab.Name == nameof(MainBoard)));
}

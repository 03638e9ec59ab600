using System.Diagnostics;
using System.Globalization;
using Sudoku.Game;

namespace Sudoku.Workbench.Bench;

public sealed partial class BenchRun
{
    private const double IdleSeconds = 20;

    private void Idle()
    {
        Idle("the main menu");
        Host.StartGame(LevelType.Hard);
        Settled();
        Idle("a board");
        Host.Tap("BtnToMainBoard");
        Settled();
    }

    /// <summary>
    /// Frames at the pace that the window keeps with nothing to do: none at all on the menu, and on a board one for each
    /// second of the clock. A frame that paints must have a text that changed, which can only be the clock's; one that
    /// paints nothing must not allocate.
    /// </summary>
    private void Idle(string where)
    {
        var still = Add($"allocation in an idle frame, on {where}", "none", unit: "B");
        var ticking = Add($"allocation in a frame that redraws the clock, on {where}", "", unit: "B");
        var time = Add($"an idle frame that paints nothing, on {where}", "");
        var (frames, painted, unexplained) = (0, 0, 0);

        // The last tap may still owe the save that it asked for.
        Host.Wait(1);
        Host.Paint();
        for (double waited = 0; waited < IdleSeconds; frames++)
        {
            var next = Math.Min(Application.TimeToNextFrame.TotalSeconds, IdleSeconds - waited);
            var texts = TextsNow();
            var (before, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            Host.Wait(next);
            var area = Host.Paint();
            var (allocated, took) = (GC.GetAllocatedBytesForCurrentThread() - before, Stopwatch.GetElapsedTime(start));
            waited += next;
            if (area.IsEmpty)
            {
                still.Add(allocated);
                time.Add(took.TotalMilliseconds);
                continue;
            }

            ticking.Add(allocated);
            painted++;
            if (TextsNow() == texts) unexplained++;
        }

        Notes.Add(string.Create(CultureInfo.InvariantCulture,
            $"{IdleSeconds} s idle on {where}: {frames} frames, {painted} painted, {unexplained} of them with no text changed."));
    }

    private string TextsNow() => string.Join('\n', Host.Texts.Select(text => text.Value));
}

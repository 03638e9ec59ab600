/*
 * Wins games in a row within one session, and notes the managed heap and the resident memory after
 * the first win and then at regular steps.
 */
using System.Diagnostics;
using System.Globalization;
using Sudoku.Game;

namespace Sudoku.Workbench.Bench;

public sealed partial class BenchRun
{
    /// <summary>Wins game after game in the one process, and notes its memory as it goes, which must not grow.</summary>
    public void Games(int count)
    {
        session.AnswerFirstStartQuestion();
        Settled();
        for (var won = 1; won <= count; won++)
        {
            Host.StartGame();
            Host.Win();
            while (session.Screens.Count() > 1) ModMenu.Ins.Back(true);
            Settled();
            // The step is a quarter of the count, rounded down: 10 games give notes after 1, 2, 4,
            // 6, 8 and 10. Below 4 it would be 0, and the remainder would throw.
            if (won != 1 && won % Math.Max(1, count / 4) != 0) continue;

            var heap = GC.GetTotalMemory(forceFullCollection: true) / 1024.0 / 1024;
            using var process = Process.GetCurrentProcess();
            Notes.Add(string.Create(CultureInfo.InvariantCulture,
                $"After {won} games won ({Client.Ins.Game.GameCompleteTimes} counted): managed heap {heap:0.0} MB, resident {process.WorkingSet64 / 1024.0 / 1024:0.0} MB."));
        }
    }
}

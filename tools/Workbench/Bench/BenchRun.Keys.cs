/*
 * Times the one frame that works through a flood of queued arrow keys on an expert board, in at
 * most five kept rounds.
 */
using Sudoku.Game;

namespace Sudoku.Workbench.Bench;

public sealed partial class BenchRun
{
    private const int KeysInABurst = 10_000;
    private const int Bursts = 5;

    /// <summary>A burst of arrow keys on a board, all queued before one frame, which takes every one of them.</summary>
    private void Keys()
    {
        var burst = Add($"a burst of {KeysInABurst:N0} keys on a board, to its finished frame", "every key in that frame");
        Host.StartGame(LevelType.Expert);
        Settled();
        Key[] arrows = [Key.Right, Key.Down, Key.Left, Key.Down, Key.Right, Key.Up];
        // Round 0 is the warm-up: 300 samples give 6 rounds and 5 times, 2 samples give 3 rounds
        // and 2 times.
        for (var round = 0; round < 1 + Math.Min(Bursts, samples); round++)
        {
            // Queued outside the timed action, so that the time holds only the step and the
            // painting.
            for (var i = 0; i < KeysInABurst; i++)
            {
                InputQueue.KeyPressed(arrows[i % arrows.Length]);
                InputQueue.KeyReleased(arrows[i % arrows.Length]);
            }

            burst.Time(
                () =>
                {
                    Host.Step();
                    Host.Paint();
                },
                keep: round > 0);
            Settled();
        }

        Host.Tap("BtnToMainBoard");
        Settled();
    }
}

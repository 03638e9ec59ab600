/*
 * Builds the "monkey" command, which plays one MonkeyRun after another, each on its own seed. A
 * run that breaks an invariant has its script written and the next run still starts; the tally and
 * the count of failures are printed at the end.
 */
using System.CommandLine;

namespace Sudoku.Workbench.Monkey;

public static class MonkeyCommand
{
    public static Command Create()
    {
        var seed = Number("--seed", "The seed of the first run; the others count up from it.", 1);
        var steps = Number("--steps", "The steps of each run.", 2000);
        var runs = Number("--runs", "How many new games to start.", 1);
        var scripts = new Option<DirectoryInfo>("--scripts")
        {
            Description = "Where the script of a failed run goes.",
            HelpName = "DIR",
            DefaultValueFactory = _ => new DirectoryInfo(Path.Combine("artifacts", "monkey")),
        };
        var command = new Command("monkey", "Play at random, and check after every step that the game is sound.")
        {
            seed, steps, runs, scripts,
        };
        command.SetAction(line =>
        {
            // One tally serves all runs, so the printed counts are sums.
            var (tally, failures) = (new Tally(), 0);
            for (var number = 0; number < line.GetValue(runs); number++)
            {
                // Seed 5 with 3 runs plays seeds 5, 6 and 7. Each run is disposed before the next
                // begins.
                using var run = new MonkeyRun(line.GetValue(seed) + number, tally);
                // Play gives null when all steps went well.
                if (run.Play(line.GetValue(steps)) is not { } failure) continue;
                failure.Report(line.GetRequiredValue(scripts), line.InvocationConfiguration.Error);
                failures++;
            }

            tally.Print(line.InvocationConfiguration.Output);
            line.InvocationConfiguration.Output.WriteLine($"{failures} of {line.GetValue(runs)} runs failed");
            // The exit code is 1 as soon as one run failed.
            return failures == 0 ? 0 : 1;
        });
        return command;
    }

    private static Option<int> Number(string name, string description, int byDefault) =>
        new(name) { Description = description, HelpName = "N", DefaultValueFactory = _ => byDefault };
}

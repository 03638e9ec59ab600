/*
 * Declares the bench command and joins the parts that carry it out. Create only sets up the
 * options; the action runs when the command is invoked and reads their values from the parsed
 * line. Within a Session it lets a BenchRun do all its measuring first, and only then prints
 * BenchBuild's header, the table and the notes, so that no printing falls among the timings.
 */
using System.CommandLine;

namespace Sudoku.Workbench.Bench;

/// <summary>Times frames, taps, openings and saves of the whole game without a window, and prints them as a table.</summary>
public static class BenchCommand
{
    private static readonly (int Width, int Height) Size = (1080, 1920);

    public static Command Create()
    {
        var samples = new Option<int>("--samples")
        {
            Description = "How many times each thing is measured.",
            HelpName = "N",
            DefaultValueFactory = _ => 300,
        };
        var pictures = new Option<string>("--pictures")
        {
            Description = "Where to write a picture of each screen that is measured.",
            HelpName = "DIR",
        };
        var games = new Option<int>("--games")
        {
            Description = "Instead of the timings, win so many games in a row and note the memory that they take.",
            HelpName = "N",
        };
        var options = new SessionOptions();
        var command = new Command("bench", $"Time frames, taps, openings and saves, by default at {Size.Width}x{Size.Height}.")
        {
            samples, games, pictures, options.Size, options.Seed,
        };
        command.SetAction(line =>
        {
            var (output, errors) = (line.InvocationConfiguration.Output, line.InvocationConfiguration.Error);

            // The saves are timed as the window makes them.
            var settings = options.Read(line) with { Size = line.GetValue(options.Size) ?? Size, WritesInBackground = true };
            return Session.Run(settings, errors, session =>
            {
                // Zero or a negative number of samples becomes 1, because BenchRun divides by it
                // when it averages the saves.
                var run = new BenchRun(session, Math.Max(1, line.GetValue(samples)), line.GetValue(pictures));
                // Without --games the value is 0, which fails the pattern as a negative number
                // does, so the timings run.
                if (line.GetValue(games) is > 0 and var count) run.Games(count);
                else run.RunAll();
                foreach (var heading in BenchBuild.Header()) output.WriteLine(heading);
                output.WriteLine($"At {settings.Size.Width}x{settings.Size.Height}:");
                output.WriteLine();
                // Games adds notes but no measures, so after it there is no table to print.
                if (run.Measures is not []) BenchTable.Print(run.Measures, output);
                output.WriteLine();
                foreach (var note in run.Notes) output.WriteLine(note);
            });
        });
        return command;
    }
}

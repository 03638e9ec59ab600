/*
 * Builds a command with three subcommands, generate, verify and export, which work on the
 * "puzzles" folder inside the assets folder. Create wires each to a private method through a local
 * function that resolves the folder and turns the method's bool into an exit code. Generate hands
 * the banks to BankWriter, while Verify and Export read the files back through ShelvedPuzzle.
 */
using System.CommandLine;
using System.Diagnostics;
using Sudoku.Game;
using Sudoku.Workbench.Banks.Generating;
using Sudoku.Workbench.Banks.Verifying;

namespace Sudoku.Workbench.Banks;

/// <summary>Makes, checks and prints the puzzle banks.</summary>
public static class BanksCommand
{
    /// <summary>The seed of the banks that ship with the game.</summary>
    public const int ShippedSeed = 1;

    const long SizeLimit = 12_000_000;

    public static Command Create()
    {
        // Recursive lets the option also be given after a subcommand's name, so one object serves
        // all three.
        var assets = new AssetsOption { Recursive = true };
        var seed = new Option<int>("--seed")
        {
            Description = "The same seed gives the same files.",
            DefaultValueFactory = _ => ShippedSeed,
        };

        var generate = new Command("generate", "Generate every bank afresh; use a Release build.") { seed };
        var verify = new Command("verify", "Check the solution, difficulty and originality of every puzzle.");
        var export = new Command("export", "Print every puzzle: bank, index, question and answer, with tabs between.");
        On(generate, (line, folder) => Generate(folder, line.GetValue(seed), line.InvocationConfiguration.Output));
        On(verify, (line, folder) => Verify(folder, line.InvocationConfiguration.Output));
        On(export, (line, folder) => Export(folder, line.InvocationConfiguration.Output));
        return new Command("banks", "The puzzle banks.") { assets, generate, verify, export };

        void On(Command command, Func<ParseResult, string, bool> run) => command.SetAction(line =>
        {
            try
            {
                // True becomes exit code 0 and false 1, so a script can tell when Verify has found
                // faults.
                return run(line, Path.Combine(line.GetRequiredValue(assets).FullName, "puzzles")) ? 0 : 1;
            }
            catch (Exception error) when (error is IOException or InvalidDataException)
            {
                line.InvocationConfiguration.Error.WriteLine(error.Message);
                return 1;
            }
        });
    }

    static bool Generate(string folder, int seed, TextWriter output)
    {
        var clock = Stopwatch.StartNew();
        var total = BankAddress.All.Sum(bank => bank.Count);
        var done = 0;
        var progressLine = new Lock();
        BankWriter.Write(folder, BankAddress.All, seed, bank =>
        {
            // BankWriter calls this from several threads. The lock spans both the addition and the
            // write, so no bank is lost from the total and the figure never runs backwards on the
            // screen.
            lock (progressLine)
                output.Write($"\r{done += bank.Count:N0} of {total:N0} puzzles, {clock.Elapsed.TotalSeconds:F0} s");
        });
        // The text starts with a comma because it completes the progress line, which has no
        // newline yet.
        output.WriteLine($", {SizeOf(folder):N0} bytes");
        return true;
    }

    static bool Verify(string folder, TextWriter output)
    {
        // The first load is timed apart, because it includes compiling the reader.
        var clock = Stopwatch.StartNew();
        new PuzzleBanks(folder).Load("Expert/19800");
        var firstLoad = clock.Elapsed;

        clock.Restart();
        // ReadAll is lazy, so spreading it into an array does the loading while the clock runs and
        // spares the later checks a second read.
        ShelvedPuzzle[] puzzles = [.. ShelvedPuzzle.ReadAll(folder)];
        var meanLoad = clock.Elapsed / BankAddress.All.Count();

        var size = SizeOf(folder);
        List<string> faults = [.. Verifier.Check(puzzles)];
        if (size > SizeLimit)
            faults.Add($"The banks take more than {SizeLimit:N0} bytes");

        faults.ForEach(output.WriteLine);
        output.WriteLine($"{puzzles.Length:N0} puzzles in {size:N0} bytes; faults: {faults.Count:N0}.");
        output.WriteLine($"A bank loads in {meanLoad.TotalMilliseconds:F2} ms ({firstLoad.TotalMilliseconds:F2} ms cold).");
        return faults.Count == 0;
    }

    static bool Export(string folder, TextWriter output)
    {
        // The question keeps its tag, so a daily puzzle prints as 81 cells followed by, say,
        // #Easy.
        foreach (var (bank, index, puzzle) in ShelvedPuzzle.ReadAll(folder))
            output.WriteLine($"{bank.Path}\t{index}\t{puzzle.ques}\t{puzzle.answer}");
        return true;
    }

    static long SizeOf(string folder) => new DirectoryInfo(folder).EnumerateFiles().Sum(file => file.Length);
}

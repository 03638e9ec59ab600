/*
 * Runs the bench command once, with one sample and a small window, and reads the report it prints.
 * Measures are table rows that start with "| ", while the idle screens have lines of their own.
 * The assertions look at zeros and paint counts, not at speeds.
 */
using Sudoku.Workbench.Bench;

namespace Sudoku.Workbench.Tests.Bench;

public sealed class BenchCommandTests
{
    /// <summary>Only what it measured, never how fast: the machine that runs the tests is not the one that is measured.</summary>
    [Fact]
    public void EveryMeasureIsTakenAndAnIdleScreenPaintsOnlyForTheClock()
    {
        var (output, errors) = (new StringWriter(), new StringWriter());

        var exitCode = BenchCommand.Create().Parse(["--samples", "1", "--size", "360x560"])
            .Invoke(new() { Output = output, Error = errors });

        Assert.Equal(0, exitCode);
        Assert.Empty(errors.ToString());
        var lines = output.ToString().Split('\n');
        // A measure that reads 0 counts as not taken, except for the clock's allocation, which has
        // to be 0.
        var unmeasured = lines.Where(line => line.StartsWith("| ") && line.Contains(" | 0 | "));
        Assert.Equal(["allocation in a frame that redraws the clock, on the main menu"], unmeasured.Select(row => row.Split(" | ")[0][2..]));
        Assert.Contains(lines, line => line.StartsWith("20 s idle on the main menu:") && line.Contains(" 0 painted"));
        Assert.Contains(lines, line => line.StartsWith("20 s idle on a board:") && !line.Contains(" 0 painted")
            && line.EndsWith(" painted, 0 of them with no text changed."));
    }
}

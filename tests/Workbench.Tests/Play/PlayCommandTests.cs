/*
 * Runs the play command on a script with a bad step, and checks the exit code, the message and the
 * save left in the data folder.
 */
using Sudoku.Workbench.Play;

namespace Sudoku.Workbench.Tests.Play;

public sealed class PlayCommandTests
{
    [Fact]
    public void AFailedStepEndsTheRunWithItsLineNumberAndTheGameIsStillSaved()
    {
        var folder = Directory.CreateTempSubdirectory("sudoku-test-").FullName;
        var script = Path.Combine(folder, "script");
        File.WriteAllLines(script, ["wait 1", "", "tap Nothing", "list"]);
        var (output, errors) = (new StringWriter(), new StringWriter());

        var line = PlayCommand.Create().Parse([script, "--data-dir", folder]);
        var exitCode = line.Invoke(new() { Output = output, Error = errors });

        Assert.Equal(1, exitCode);
        Assert.Contains("line 3: tap Nothing", errors.ToString());
        Assert.Empty(output.ToString());
        Assert.True(File.Exists(Path.Combine(folder, "data", "SaveData")));
        Directory.Delete(folder, recursive: true);
    }
}

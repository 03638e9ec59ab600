/*
 * Has the sample save command write three days into an empty folder, then opens a session on that
 * folder to see that the game reads the save without an error.
 */
using Sudoku.Game;
using Sudoku.Workbench.Saves;

namespace Sudoku.Workbench.Tests.Saves;

public sealed class SampleSaveCommandTests
{
    [Fact]
    public void TheSaveHoldsUnfinishedDaysWithTheirHistoryAndWonDaysAndIsReadWhole()
    {
        var folder = Directory.CreateTempSubdirectory("sudoku-sample-").FullName;
        try
        {
            var (output, errors) = (new StringWriter(), new StringWriter());

            var exitCode = SampleSaveCommand.Create().Parse([folder, "--days", "3"]).Invoke(new() { Output = output, Error = errors });

            Assert.Equal((0, ""), (exitCode, errors.ToString()));
            using var session = new Session(new SessionSettings { DataFolder = folder });
            var game = Client.Ins.Game;
            Assert.Equal(3, game.DailyGameDatas.Count);
            // One mistake and more than three entries on the stack show that the history of an
            // unfinished day came through.
            Assert.All(game.DailyGameDatas.Values, daily => Assert.True(daily is { Mistake: 1, InputStack.Count: > 3 }));
            Assert.Equal(3, game.SaveDailyFinishGameUIDic.Count);
            Assert.Empty(session.Errors);
            // The folder now holds a save, and a second run must end with exit code 1.
            Assert.Equal(1, SampleSaveCommand.Create().Parse([folder]).Invoke(new() { Output = output, Error = errors }));
        }
        finally
        {
            // The session is declared inside the try, so it is disposed before the folder is
            // deleted.
            Directory.Delete(folder, recursive: true);
        }
    }
}

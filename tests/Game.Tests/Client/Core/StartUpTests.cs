namespace Sudoku.Game.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void AFirstStartLogsNoErrorAndWritesNoSave()
    {
        using var game = new TestGame(firstStart: true);

        Assert.Empty(game.Errors);
        Assert.False(File.Exists(game.SavePath));
        Assert.Equal("1.0.0", Client.Ins.Config.Version);
        Assert.Equal(3, Frame.Count);
    }
}

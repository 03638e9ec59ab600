namespace Sudoku.Engine.Tests.Hosting;

public sealed class DataFolderClaimTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("sudoku-test-").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void AFolderHasOneHolderAtATime()
    {
        var folder = Path.Combine(_root, "not", "there", "yet");

        using (new DataFolderClaim(folder))
            Assert.Contains("already running", Assert.Throws<HostException>(() => new DataFolderClaim(folder)).Message);

        using var next = new DataFolderClaim(folder);
    }

    [Fact]
    public void AFolderThatCannotTakeTheSaveIsRefusedAndNotHeld()
    {
        var obstacle = Path.Combine(_root, Application.PersistentFolderName);
        File.WriteAllText(obstacle, "a file where the folder belongs");

        Assert.Contains("cannot be written", Assert.Throws<HostException>(() => new DataFolderClaim(_root)).Message);

        File.Delete(obstacle);
        using var next = new DataFolderClaim(_root);
    }
}

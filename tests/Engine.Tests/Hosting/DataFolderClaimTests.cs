/*
 * Checks that a claim gives a data folder one holder at a time and copes with what stands in its
 * way. Each test works below its own temporary root, which Dispose deletes with all it holds, so
 * claims must be released before that; the using declarations see to it.
 */
namespace Sudoku.Engine.Tests.Hosting;

public sealed class DataFolderClaimTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("sudoku-test-").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void AFolderHasOneHolderAtATime()
    {
        var folder = Path.Combine(_root, "not", "there", "yet");

        // The second claim must fail while the first is held; once the block ends, the claim below
        // must succeed on the same folder.
        using (new DataFolderClaim(folder))
            Assert.Contains("already running", Assert.Throws<HostException>(() => new DataFolderClaim(folder)).Message);

        using var next = new DataFolderClaim(folder);
    }

    [Fact]
    public void AFolderThatCannotBeMadeIsRefusedAndNotHeld()
    {
        var obstacle = Path.Combine(_root, "taken");
        File.WriteAllText(obstacle, "a file where the folder belongs");

        Assert.Contains("cannot be written", Assert.Throws<HostException>(() => new DataFolderClaim(obstacle)).Message);

        File.Delete(obstacle);
        // Succeeds only if the refused attempt left no hold behind.
        using var next = new DataFolderClaim(obstacle);
    }

    // What stands where the lock, the probe or the save's folder belong is moved aside, and said once there is a log.
    [Theory]
    [InlineData(DataFolderClaim.LockName)]
    [InlineData(".probe")]
    [InlineData(Application.PersistentFolderName)]
    [InlineData("data/.probe")]
    public void WhatStandsInTheClaimsWayIsMovedAsideAndNoted(string name)
    {
        var path = Path.Combine(_root, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // The obstacle is of the wrong kind for its place: a file where a folder belongs,
        // otherwise a folder, and not an empty one.
        if (name == Application.PersistentFolderName) File.WriteAllText(path, "a file where the folder belongs");
        else Directory.CreateDirectory(Path.Combine(path, "inside"));

        using var claim = new DataFolderClaim(_root);

        Assert.Contains(claim.Notes, note => note.Text.Contains($"{name} is damaged", StringComparison.Ordinal));
        // Exactly one entry carries the old name plus the mark, so the obstacle was renamed and
        // not deleted.
        Assert.Single(Directory.GetFileSystemEntries(Path.GetDirectoryName(path)!, Path.GetFileName(path) + DataDoor.DamagedMark + "*"));
    }
}

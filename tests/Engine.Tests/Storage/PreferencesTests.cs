namespace Sudoku.Engine.Tests.Storage;

public sealed class PreferencesTests : IDisposable
{
    private readonly TestApp _app = new();

    private string FilePath => Path.Combine(_app.Folder, "preferences.json");

    public void Dispose() => _app.Dispose();

    [Fact]
    public void AValueOutlivesAKillAndIsReadableByItsOwnerOnly()
    {
        Preferences.SetFloat("Vol", 0.5f);
        _app.Host.Step();

        _app.Relaunch(killed: true);

        Assert.Equal(0.5f, Preferences.GetFloat("Vol"));
        if (!OperatingSystem.IsWindows()) Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(FilePath));
    }

    [Theory]
    [InlineData("{\"Vol\": \"0.5\", \"cut")]
    [InlineData("[]")]
    [InlineData("{\"Vol\": {}}")]
    public void ADamagedStoreIsSetAsideAndStartsEmpty(string damaged)
    {
        _app.Relaunch(meanwhile: () => File.WriteAllText(FilePath, damaged));

        Assert.False(Preferences.Has("Vol"));
        Assert.Single(_app.Errors);
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(Directory.GetFiles(_app.Folder, "preferences.json*"))));
    }
}

namespace Sudoku.Engine.Tests.Hosting;

public sealed class ApplicationTests : IDisposable
{
    private readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void TheLogFileStaysBoundedAndKeepsTheLatestLines()
    {
        for (var line = 0; line < 2000; line++) Log.Message($"{new string('x', 1000)} {line}");
        Application.Stop();

        var log = File.ReadAllText(Path.Combine(_app.Folder, "game.log"));
        Assert.InRange(log.Length, 200_000, 600_000);
        Assert.EndsWith(" 1999\n", log);
    }

    [Theory]
    [InlineData("https://example.org/page", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    public void OnlyWebAddressesAreOpened(string url, bool opened)
    {
        Application.OpenUrl(url);

        Assert.Equal(opened, _app.Host.OpenedUrls.Count == 1);
    }
}

/*
 * Checks the log file and the opening of addresses through a running test application. The log
 * tests write through Log, let time pass with Host.Wait where it matters, call Application.Stop
 * and only then read "game.log" from the application's folder. Dispose still follows that Stop, so
 * shutting down has to bear both.
 */
namespace Sudoku.Engine.Tests.Hosting;

public sealed class ApplicationTests : IDisposable
{
    private readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void TheLogFileStaysBoundedAndKeepsTheLatestLines()
    {
        // About 2 MB goes in, well over the upper bound below, so the file passes only if earlier
        // lines were dropped.
        for (var line = 0; line < 2000; line++) Log.Message($"{new string('x', 1000)} {line}");
        Application.Stop();

        var log = File.ReadAllText(Path.Combine(_app.Folder, "game.log"));
        Assert.InRange(log.Length, 200_000, 600_000);
        Assert.EndsWith(" 1999\n", log);
    }

    [Fact]
    public void AFailureThatRepeatsIsWrittenOnceAMinuteWithACountOfWhatWasLeftOut()
    {
        // A failure every 3 s for 600 s makes 200, or 20 a minute: one is written and 19 are
        // counted, which leaves 10 lines.
        for (var second = 0; second < 600; second += 3)
        {
            Log.Error("Cannot save: No space left on device\n   at the place where it was raised");
            Log.Message($"step {second}");
            _app.Host.Wait(3);
        }

        Application.Stop();

        var lines = File.ReadAllLines(Path.Combine(_app.Folder, "game.log"));
        var failures = lines.Where(line => line.Contains("No space left", StringComparison.Ordinal)).ToList();
        Assert.Equal(10, failures.Count);
        Assert.EndsWith("Cannot save: No space left on device", failures[0]);
        Assert.EndsWith($"Cannot save: No space left on device (again, and 19 more like it since {failures[0][11..19]})", failures[1]);
        // Ten failure lines and one detail line: the message's second line is written with the
        // first failure and not with the repeats.
        Assert.Equal(11, lines.Count(line => line.Contains("at the place", StringComparison.Ordinal) || line.Contains("No space", StringComparison.Ordinal)));
        Assert.Equal(200, lines.Count(line => line.Contains(" step ", StringComparison.Ordinal)));
    }

    [Fact]
    public void TheCountOfARepeatedFailureSaysWhenThoseLeftOutBegan()
    {
        Log.Error("Cannot save: No space left on device");
        _app.Host.Wait(1);
        Log.Error("The partner platform cannot be reached");
        Log.Error("Cannot save: No space left on device");
        _app.Host.Wait(3600);
        Log.Error("Cannot save: No space left on device");
        Application.Stop();

        var lines = File.ReadAllLines(Path.Combine(_app.Folder, "game.log")).Where(line => line.Contains(" Error ", StringComparison.Ordinal)).ToList();
        Assert.Equal(3, lines.Count);
        Assert.EndsWith("The partner platform cannot be reached", lines[1]);
        // The one left out is the failure at 1 s. The time after "since" is cut from the first
        // written line, and the different error in between does not break the count.
        Assert.EndsWith($"Cannot save: No space left on device (again, and 1 more like it since {lines[0][11..19]})", lines[2]);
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

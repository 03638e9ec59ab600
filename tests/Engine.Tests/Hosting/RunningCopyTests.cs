using System.Net.Sockets;
using System.Text;

namespace Sudoku.Engine.Tests.Hosting;

public sealed class RunningCopyTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("sudoku-test-").FullName;
    private readonly DataDoor _door;
    private int _raised;
    private readonly List<string?> _tokens = [];

    public RunningCopyTests() => _door = DataDoor.Open(_root);

    private string SocketPath => Path.Combine(_root, RunningCopy.SocketName);

    public void Dispose()
    {
        _door.Dispose();
        Directory.Delete(_root, recursive: true);
    }

    [Fact]
    public void ASecondLaunchBringsTheHolderToTheFrontUntilItHasGone()
    {
        using (Listen())
        {
            Assert.True(RunningCopy.CallToFront(_root));
            Assert.True(RunningCopy.CallToFront(Path.Combine(_root, "sub", "..")));
            Assert.Equal(2, _raised);
            if (!OperatingSystem.IsWindows())
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(SocketPath));
        }

        Assert.False(File.Exists(SocketPath));
        Assert.False(RunningCopy.CallToFront(_root));

        // What a copy that was killed leaves behind.
        File.WriteAllText(SocketPath, "");
        Assert.False(RunningCopy.CallToFront(_root));
        using var next = Listen();
        Assert.True(RunningCopy.CallToFront(_root));
        Assert.Equal(3, _raised);
    }

    [Theory]
    [InlineData("", 1)]
    [InlineData("front", 1)]
    [InlineData("FRONT\n", 1)]
    [InlineData("x", 1 << 20)]
    [InlineData("front \n", 1)]
    [InlineData("front two words\n", 1)]
    [InlineData("front\tTAB\n", 1)]
    [InlineData("front a", 1 << 20)]
    public void APeerThatSaysAnythingElseRaisesNothingAndHoldsUpNoOneForLong(string words, int times)
    {
        using var listener = Listen();
        using var peer = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        peer.Connect(new UnixDomainSocketEndPoint(SocketPath));
        _ = peer.SendAsync(Encoding.ASCII.GetBytes(string.Concat(Enumerable.Repeat(words, times))));

        Assert.True(RunningCopy.CallToFront(_root));

        Assert.Equal(1, _raised);
    }

    [Theory]
    [InlineData("0123abcd-TOKEN_TIME1234", "0123abcd-TOKEN_TIME1234")]
    [InlineData(null, null)]
    [InlineData("", null)]
    [InlineData("two words", null)]
    [InlineData("line\nbreak", null)]
    [InlineData("caf\u00e9", null)]
    public void TheLaunchersTokenIsHandedOnWhenItCanBeAndTheWindowIsCalledAllTheSame(string? token, string? handedOn)
    {
        using var listener = Listen();

        Assert.True(RunningCopy.CallToFront(_root, token));

        Assert.Equal([handedOn], _tokens);
    }

    [Fact]
    public void ATokenIsBoundedInLength()
    {
        using var listener = Listen();
        var longest = new string('t', RunningCopy.LongestToken);

        Assert.True(RunningCopy.CallToFront(_root, longest));
        Assert.True(RunningCopy.CallToFront(_root, longest + "t"));

        Assert.Equal([longest, null], _tokens);
    }

    private RunningCopy Listen() =>
        RunningCopy.Listen(_door, token =>
        {
            lock (_tokens) _tokens.Add(token);
            Interlocked.Increment(ref _raised);
        }) ?? throw new InvalidOperationException("No socket.");
}

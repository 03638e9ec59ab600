/*
 * Checks how a second launch calls the running copy to the front over a Unix socket in the data
 * folder. Listen starts the holder's side with a callback that records the token and the call, and
 * CallToFront plays the second launch and returns the answer. Some tests replace one side with a
 * raw socket to send what the real one would not. The door is opened on the temporary root before
 * each test, and Dispose closes it before the folder is deleted.
 */
using System.Net.Sockets;
using System.Text;

namespace Sudoku.Engine.Tests.Hosting;

public sealed class RunningCopyTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("sudoku-test-").FullName;
    private readonly DataDoor _door;
    private int _raised;
    private readonly List<string?> _tokens = [];
    /// <summary>
    /// What the callback returns: true is answered with Raised, false with Flashed. The callback
    /// counts the call in both cases.
    /// </summary>
    private bool _comesToFront = true;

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
            Assert.Equal(FrontAnswer.Raised, RunningCopy.CallToFront(_root));
            // "sub" is never created, so the path must be normalised before it can lead to the
            // same socket.
            Assert.Equal(FrontAnswer.Raised, RunningCopy.CallToFront(Path.Combine(_root, "sub", "..")));
            Assert.Equal(2, _raised);

            // The system kept it behind.
            _comesToFront = false;
            Assert.Equal(FrontAnswer.Flashed, RunningCopy.CallToFront(_root));
            Assert.Equal(3, _raised);
            _comesToFront = true;
            if (!OperatingSystem.IsWindows())
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(SocketPath));
        }

        Assert.False(File.Exists(SocketPath));
        Assert.Equal(FrontAnswer.None, RunningCopy.CallToFront(_root));

        // What a copy that was killed leaves behind.
        File.WriteAllText(SocketPath, "");
        // A plain file at the socket's path counts as no holder, and it must not stop the next
        // Listen from taking that path.
        Assert.Equal(FrontAnswer.None, RunningCopy.CallToFront(_root));
        using var next = Listen();
        Assert.Equal(FrontAnswer.Raised, RunningCopy.CallToFront(_root));
        Assert.Equal(4, _raised);
    }

    /// <summary>
    /// Each row misses the form of a request: no line end, wrong case, a space with no token, a
    /// token with a space or a tab, or a flood of 1 MiB and more that never ends its line.
    /// </summary>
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
        // Not awaited, because a flood need not be read to its end and the send might then not
        // finish.
        _ = peer.SendAsync(Encoding.ASCII.GetBytes(string.Concat(Enumerable.Repeat(words, times))));

        // The odd peer is still connected here, so this call also shows that it does not block the
        // next caller. The single raise counted below belongs to this call.
        Assert.Equal(FrontAnswer.Raised, RunningCopy.CallToFront(_root));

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

        Assert.Equal(FrontAnswer.Raised, RunningCopy.CallToFront(_root, token));

        // A token that cannot be handed on arrives as null; the callback still runs once.
        Assert.Equal([handedOn], _tokens);
    }

    [Fact]
    public void ATokenIsBoundedInLength()
    {
        using var listener = Listen();
        var longest = new string('t', RunningCopy.LongestToken);

        Assert.Equal(FrontAnswer.Raised, RunningCopy.CallToFront(_root, longest));
        Assert.Equal(FrontAnswer.Raised, RunningCopy.CallToFront(_root, longest + "t"));

        // The longest length is inclusive: one character more and the whole token is dropped, not
        // cut.
        Assert.Equal([longest, null], _tokens);
    }

    [Theory]
    [InlineData("ok\n")]
    [InlineData("raised")]
    [InlineData("raised and more\n")]
    [InlineData("flashed\nraised\n")]
    public async Task AnAnswerThatIsNotOneOfTheTwoCountsAsNone(string answer)
    {
        using var holder = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        holder.Bind(new UnixDomainSocketEndPoint(SocketPath));
        holder.Listen();
        // Runs beside the test because CallToFront waits for the answer that this task sends.
        var answering = Task.Run(() =>
        {
            using var caller = holder.Accept();
            // Six bytes are "front" and its line end, the request without a token. Receive may
            // return fewer, hence the loop.
            var request = new byte[6];
            for (var read = 0; read < request.Length;) read += caller.Receive(request.AsSpan(read));
            caller.Send(Encoding.ASCII.GetBytes(answer));
        });

        // Only the last row has a valid first line, and what follows that line is ignored.
        // "raised" without a line end counts as None.
        Assert.Equal(answer.StartsWith("flashed\n") ? FrontAnswer.Flashed : FrontAnswer.None, RunningCopy.CallToFront(_root));
        await answering;
    }

    private RunningCopy Listen() =>
        RunningCopy.Listen(_door, token =>
        {
            lock (_tokens) _tokens.Add(token);
            // The count is above zero after each increment here, so the result is that of
            // _comesToFront.
            return Interlocked.Increment(ref _raised) > 0 && _comesToFront;
        }) ?? throw new InvalidOperationException("No socket.");
}

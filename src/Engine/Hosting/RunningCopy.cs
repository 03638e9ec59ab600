using System.IO.Pipes;
using System.Net.Sockets;
using System.Runtime.Versioning;
using System.Text;

namespace Sudoku.Engine.Hosting;

/// <summary>
/// The copy that holds a data folder, as a second launch on that folder sees it: a local socket in the folder (on Windows,
/// a pipe of the user's own named after the folder), on which the second copy asks it to come to the front. Whoever
/// connects can ask for that and for nothing else: the listener reads a few bytes, one caller at a time, each within a
/// short time.
/// </summary>
public sealed class RunningCopy : IDisposable
{
    public const string SocketName = ".front";

    private static readonly byte[] Request = "front\n"u8.ToArray();
    private static readonly byte[] Answer = "ok\n"u8.ToArray();

    /// <summary>How long the listener waits for a caller's request: less than a caller waits, even behind one that is silent.</summary>
    private const int ListenerMilliseconds = 1000;

    private const int CallerMilliseconds = 3000;

    private readonly Door _door;
    private readonly Action _comeToFront;
    private readonly CancellationTokenSource _closed = new();

    private RunningCopy(Door door, Action comeToFront)
    {
        (_door, _comeToFront) = (door, comeToFront);
        new Thread(Serve) { IsBackground = true, Name = "Second launches" }.Start();
    }

    /// <summary>Waits for second launches. Only the holder of the folder's claim may call it, since it replaces the socket.</summary>
    /// <param name="comeToFront">Runs on a thread of the listener's own.</param>
    /// <returns>Null where no socket can be made there: a path too long for one, or a system without them.</returns>
    public static RunningCopy? Listen(string folder, Action comeToFront)
    {
        try
        {
            return new RunningCopy(OperatingSystem.IsWindows() ? new PipeDoor(folder) : new SocketDoor(folder), comeToFront);
        }
        catch (Exception failure) when (failure is SocketException or IOException or UnauthorizedAccessException
                                            or ArgumentException or PlatformNotSupportedException)
        {
            Log.Warning($"A second launch will not find this copy: {failure.Message}");
            return null;
        }
    }

    /// <summary>Asks the copy that holds the folder to come to the front.</summary>
    /// <returns>Whether it said that it would.</returns>
    public static bool CallToFront(string folder)
    {
        try
        {
            using var stream = OperatingSystem.IsWindows() ? PipeDoor.Knock(folder) : SocketDoor.Knock(folder);
            using var patience = new CancellationTokenSource(CallerMilliseconds);
            stream.WriteAsync(Request, patience.Token).AsTask().GetAwaiter().GetResult();
            return ReadExactly(stream, Answer.Length, patience.Token) is { } answer && answer.SequenceEqual(Answer);
        }
        catch (Exception failure) when (failure is SocketException or IOException or UnauthorizedAccessException
                                            or TimeoutException or OperationCanceledException or ArgumentException
                                            or PlatformNotSupportedException)
        {
            return false;
        }
    }

    public void Dispose()
    {
        _closed.Cancel();
        _door.Dispose();
    }

    /// <returns>Null when the other side closes first.</returns>
    private static byte[]? ReadExactly(Stream stream, int count, CancellationToken patience)
    {
        var bytes = new byte[count];
        for (var read = 0; read < count;)
        {
            var got = stream.ReadAsync(bytes.AsMemory(read), patience).AsTask().GetAwaiter().GetResult();
            if (got == 0) return null;
            read += got;
        }

        return bytes;
    }

    private void Serve()
    {
        while (true)
        {
            Stream caller;
            try
            {
                caller = _door.Accept(_closed.Token);
            }
            catch (Exception failure) when (failure is SocketException or IOException or ObjectDisposedException
                                                or OperationCanceledException)
            {
                if (_closed.IsCancellationRequested) return;
                continue;
            }

            using (caller) Hear(caller);
        }
    }

    private void Hear(Stream caller)
    {
        try
        {
            using var patience = new CancellationTokenSource(ListenerMilliseconds);
            if (ReadExactly(caller, Request.Length, patience.Token) is not { } request || !request.SequenceEqual(Request)) return;
            _comeToFront();
            caller.WriteAsync(Answer, patience.Token).AsTask().GetAwaiter().GetResult();
        }
        catch (Exception failure) when (failure is SocketException or IOException or ObjectDisposedException
                                            or OperationCanceledException)
        {
            // A caller that went quiet or away; the next one is served all the same.
        }
    }

    /// <summary>Where callers come in.</summary>
    private abstract class Door : IDisposable
    {
        public abstract Stream Accept(CancellationToken closed);

        public abstract void Dispose();
    }

    /// <summary>A socket file in the folder, readable and writable by its owner only.</summary>
    [UnsupportedOSPlatform("windows")]
    private sealed class SocketDoor : Door
    {
        private readonly Socket _socket = new(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        private readonly string _path;

        public SocketDoor(string folder)
        {
            _path = Path.Combine(folder, SocketName);
            try
            {
                // One left behind by a copy that ended without closing it.
                File.Delete(_path);
                _socket.Bind(new UnixDomainSocketEndPoint(_path));
                File.SetUnixFileMode(_path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
                _socket.Listen(backlog: 4);
            }
            catch
            {
                _socket.Dispose();
                throw;
            }
        }

        public static Stream Knock(string folder)
        {
            var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            try
            {
                socket.Connect(new UnixDomainSocketEndPoint(Path.Combine(Path.GetFullPath(folder), SocketName)));
                return new NetworkStream(socket, ownsSocket: true);
            }
            catch
            {
                socket.Dispose();
                throw;
            }
        }

        public override Stream Accept(CancellationToken closed) =>
            new NetworkStream(_socket.AcceptAsync(closed).AsTask().GetAwaiter().GetResult(), ownsSocket: true);

        public override void Dispose()
        {
            _socket.Dispose();
            try
            {
                File.Delete(_path);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // The next holder replaces it.
            }
        }
    }

    /// <summary>
    /// A pipe that only the same user can open, named after the folder's full path, since Windows keeps pipes apart from
    /// files. One end waits at a time; a caller that comes between two waits is kept waiting for the next.
    /// </summary>
    private sealed class PipeDoor(string folder) : Door
    {
        private const PipeOptions Options = PipeOptions.Asynchronous | PipeOptions.CurrentUserOnly;

        private readonly string _name = NameOf(folder);
        private NamedPipeServerStream? _waiting = Open(NameOf(folder));

        public static Stream Knock(string folder)
        {
            var pipe = new NamedPipeClientStream(".", NameOf(folder), PipeDirection.InOut, Options);
            try
            {
                pipe.Connect(CallerMilliseconds);
                return pipe;
            }
            catch
            {
                pipe.Dispose();
                throw;
            }
        }

        public override Stream Accept(CancellationToken closed)
        {
            var pipe = Interlocked.Exchange(ref _waiting, null) ?? Open(_name);
            try
            {
                pipe.WaitForConnectionAsync(closed).GetAwaiter().GetResult();
                return pipe;
            }
            catch
            {
                pipe.Dispose();
                throw;
            }
        }

        public override void Dispose() => Interlocked.Exchange(ref _waiting, null)?.Dispose();

        private static NamedPipeServerStream Open(string name) =>
            new(name, PipeDirection.InOut, maxNumberOfServerInstances: 1, PipeTransmissionMode.Byte, Options);

        /// <summary>Paths on Windows are the same whatever their letters' case.</summary>
        private static string NameOf(string folder)
        {
            var path = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)).ToUpperInvariant();
            return "sudoku-" + Convert.ToHexString(Sha256.Hash(Encoding.UTF8.GetBytes(path)), 0, 16);
        }
    }
}

using System.IO.Pipes;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using System.Text;

namespace Sudoku.Engine.Hosting;

/// <summary>What the copy that holds a data folder did when a second launch asked it to come to the front.</summary>
public enum FrontAnswer
{
    /// <summary>No copy answered, or not in words that this one knows.</summary>
    None,

    /// <summary>Its window is in front of the others and has the focus.</summary>
    Raised,

    /// <summary>The system kept its window from the front; it flashes in the taskbar instead.</summary>
    Flashed,
}

/// <summary>
/// The copy that holds a data folder, as a second launch on that folder sees it: a local socket in the folder (on Windows,
/// a pipe of the user's own named after the folder), on which the second copy asks it to come to the front, handing on
/// the token that the desktop gave its launch, if any, and hears whether it came. Whoever connects can ask for that and
/// for nothing else: the listener reads one short line, one caller at a time, each within a short time.
/// </summary>
public sealed class RunningCopy : IDisposable
{
    public const string SocketName = ".front";

    /// <summary>The request, alone or followed by a space and a token: "front\n" or "front TOKEN\n".</summary>
    private static readonly byte[] Request = "front"u8.ToArray();
    private static readonly byte[] RaisedAnswer = "raised\n"u8.ToArray();
    private static readonly byte[] FlashedAnswer = "flashed\n"u8.ToArray();

    /// <summary>How long the listener waits for a caller's request, and then to give its answer.</summary>
    private const int ListenerMilliseconds = 1000;

    /// <summary>More than the listener's two waits and the time that the window is given to come to the front.</summary>
    private const int CallerMilliseconds = 4000;

    /// <summary>
    /// The longest token that is handed on. The desktops' tokens are a few dozen characters; a longer one, or one with
    /// a space or a control character in it, is left out, and the window is asked to the front without it.
    /// </summary>
    public const int LongestToken = 1024;

    private readonly Door _door;
    private readonly Func<string?, bool> _comeToFront;
    private readonly CancellationTokenSource _closed = new();

    private RunningCopy(Door door, Func<string?, bool> comeToFront)
    {
        (_door, _comeToFront) = (door, comeToFront);
        new Thread(Serve) { IsBackground = true, Name = "Second launches" }.Start();
    }

    /// <summary>Waits for second launches. Only the holder of the folder's claim may call it, since it replaces the socket.</summary>
    /// <param name="comeToFront">
    /// Runs on a thread of the listener's own, for a second or two at most, with the caller's token or null, and tells
    /// whether the window came to the front.
    /// </param>
    /// <returns>Null where no socket can be made there: a path too long for one, or a system without them.</returns>
    public static RunningCopy? Listen(DataDoor folder, Func<string?, bool> comeToFront)
    {
        try
        {
            return new RunningCopy(OperatingSystem.IsWindows() ? new PipeDoor(folder.FullName) : new SocketDoor(folder), comeToFront);
        }
        catch (Exception failure) when (failure is SocketException or IOException or UnauthorizedAccessException
                                            or ArgumentException or PlatformNotSupportedException)
        {
            Log.Warning($"A second launch will not find this copy: {failure.Message}");
            return null;
        }
    }

    /// <summary>
    /// Asks the copy that holds the folder to come to the front. On Windows it first lets that copy take the foreground,
    /// which only the program in front, such as this one just started, may allow.
    /// </summary>
    /// <param name="token">The desktop's token for this launch, which lets the other copy's window take the focus.</param>
    public static FrontAnswer CallToFront(string folder, string? token = null)
    {
        try
        {
            using var stream = OperatingSystem.IsWindows() ? PipeDoor.Knock(folder) : SocketDoor.Knock(folder);
            using var patience = new CancellationTokenSource(CallerMilliseconds);
            stream.WriteAsync(RequestWith(token), patience.Token).AsTask().GetAwaiter().GetResult();
            var answer = ReadLine(stream, FlashedAnswer.Length, patience.Token);
            if (answer.AsSpan().SequenceEqual(RaisedAnswer)) return FrontAnswer.Raised;
            return answer.AsSpan().SequenceEqual(FlashedAnswer) ? FrontAnswer.Flashed : FrontAnswer.None;
        }
        catch (Exception failure) when (failure is SocketException or IOException or UnauthorizedAccessException
                                            or TimeoutException or OperationCanceledException or ArgumentException
                                            or PlatformNotSupportedException)
        {
            return FrontAnswer.None;
        }
    }

    public void Dispose()
    {
        _closed.Cancel();
        _door.Dispose();
    }

    /// <summary>Whether a token can go over the socket: printable characters without spaces, and not too many.</summary>
    public static bool IsToken(string? token) =>
        !string.IsNullOrEmpty(token) && token.Length <= LongestToken && token.All(static letter => letter is > ' ' and <= '~');

    private static byte[] RequestWith(string? token) =>
        IsToken(token) ? [.. Request, (byte)' ', .. Encoding.ASCII.GetBytes(token!), (byte)'\n'] : [.. Request, (byte)'\n'];

    /// <summary>The request's line up to its end, or null when the other side closes first or says more than one holds.</summary>
    private static string? ReadRequest(Stream stream, CancellationToken patience)
    {
        var line = new byte[Request.Length + 1 + LongestToken + 1];
        for (var read = 0; read < line.Length;)
        {
            var got = stream.ReadAsync(line.AsMemory(read, 1), patience).AsTask().GetAwaiter().GetResult();
            if (got == 0) return null;
            if (line[read] == '\n') return Encoding.ASCII.GetString(line, 0, read);
            read += got;
        }

        return null;
    }

    /// <returns>Whether the line is a request; the token is null when it brings none.</returns>
    private static bool IsRequest(string line, out string? token)
    {
        token = null;
        if (line == "front") return true;
        if (!line.StartsWith("front ", StringComparison.Ordinal) || !IsToken(line[6..])) return false;
        token = line[6..];
        return true;
    }

    /// <summary>The bytes up to the first line's end, with it; those read so far when the other side closes first.</summary>
    private static byte[] ReadLine(Stream stream, int most, CancellationToken patience)
    {
        var bytes = new byte[most];
        var read = 0;
        while (read < most && (read == 0 || bytes[read - 1] != '\n'))
        {
            var got = stream.ReadAsync(bytes.AsMemory(read), patience).AsTask().GetAwaiter().GetResult();
            if (got == 0) break;
            read += got;
        }

        return bytes[..read];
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
        string? token;
        try
        {
            using (var patience = new CancellationTokenSource(ListenerMilliseconds))
                if (ReadRequest(caller, patience.Token) is not { } line || !IsRequest(line, out token)) return;
            var answer = _comeToFront(token) ? RaisedAnswer : FlashedAnswer;
            using (var patience = new CancellationTokenSource(ListenerMilliseconds))
                caller.WriteAsync(answer, patience.Token).AsTask().GetAwaiter().GetResult();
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
        private readonly DataDoor _folder;

        public SocketDoor(DataDoor folder)
        {
            _folder = folder;
            try
            {
                // The door clears the way of one left behind by a copy that ended without closing it, or of anything else.
                folder.MakeSocket(SocketName, path => _socket.Bind(new UnixDomainSocketEndPoint(path)));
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
                _folder.Delete(SocketName);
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
                if (OperatingSystem.IsWindows() && GetNamedPipeServerProcessId(pipe.SafePipeHandle, out var holder))
                    AllowSetForegroundWindow(holder);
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

        [SupportedOSPlatform("windows")]
        [DllImport("kernel32.dll")]
        private static extern bool GetNamedPipeServerProcessId(SafeHandle pipe, out uint processId);

        [SupportedOSPlatform("windows")]
        [DllImport("user32.dll")]
        private static extern bool AllowSetForegroundWindow(uint processId);

        /// <summary>Paths on Windows are the same whatever their letters' case.</summary>
        private static string NameOf(string folder)
        {
            var path = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)).ToUpperInvariant();
            return "sudoku-" + Convert.ToHexString(Sha256.Hash(Encoding.UTF8.GetBytes(path)), 0, 16);
        }
    }
}

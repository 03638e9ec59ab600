using System.Net.Sockets;

namespace Sudoku.Engine.Hosting;

/// <summary>
/// The copy that holds a data folder, as a second launch on that folder sees it: a local socket in the folder, on which the
/// second copy asks it to come to the front. Whoever connects can ask for that and for nothing else: the listener reads a
/// few bytes, one caller at a time, each within a short time.
/// </summary>
public sealed class RunningCopy : IDisposable
{
    public const string SocketName = ".front";

    private static readonly byte[] Request = "front\n"u8.ToArray();
    private static readonly byte[] Answer = "ok\n"u8.ToArray();

    /// <summary>How long the listener waits for a caller's request: less than a caller waits, even behind one that is silent.</summary>
    private const int ListenerMilliseconds = 1000;

    private const int CallerMilliseconds = 3000;

    private readonly Socket _socket;
    private readonly string _path;
    private readonly Action _comeToFront;

    private RunningCopy(Socket socket, string path, Action comeToFront)
    {
        (_socket, _path, _comeToFront) = (socket, path, comeToFront);
        new Thread(Serve) { IsBackground = true, Name = "Second launches" }.Start();
    }


    /// <summary>Waits for second launches. Only the holder of the folder's claim may call it, since it replaces the socket.</summary>
    /// <param name="comeToFront">Runs on a thread of the listener's own.</param>
    /// <returns>Null where no socket can be made there: a path too long for one, or a system without them.</returns>
    public static RunningCopy? Listen(string folder, Action comeToFront)
    {
        var path = Path.Combine(folder, SocketName);
        Socket? socket = null;
        try
        {
            // One left behind by a copy that ended without closing it.
            File.Delete(path);
            socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            socket.Bind(new UnixDomainSocketEndPoint(path));
            if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
            socket.Listen(backlog: 4);
            return new RunningCopy(socket, path, comeToFront);
        }
        catch (Exception failure) when (failure is SocketException or IOException or UnauthorizedAccessException
                                            or ArgumentException or PlatformNotSupportedException)
        {
            socket?.Dispose();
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
            using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            (socket.SendTimeout, socket.ReceiveTimeout) = (CallerMilliseconds, CallerMilliseconds);
            socket.Connect(new UnixDomainSocketEndPoint(Path.Combine(Path.GetFullPath(folder), SocketName)));
            socket.Send(Request);
            return ReadExactly(socket, Answer.Length) is { } answer && answer.SequenceEqual(Answer);
        }
        catch (Exception failure) when (failure is SocketException or IOException or ArgumentException
                                            or PlatformNotSupportedException)
        {
            return false;
        }
    }

    public void Dispose()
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

    /// <returns>Null when the other side closes or goes quiet first.</returns>
    private static byte[]? ReadExactly(Socket socket, int count)
    {
        var bytes = new byte[count];
        for (var read = 0; read < count;)
        {
            var got = socket.Receive(bytes, read, count - read, SocketFlags.None);
            if (got == 0) return null;
            read += got;
        }

        return bytes;
    }

    private void Serve()
    {
        while (true)
        {
            Socket caller;
            try
            {
                caller = _socket.Accept();
            }
            catch (Exception failure) when (failure is SocketException or ObjectDisposedException)
            {
                return;
            }

            using (caller) Hear(caller);
        }
    }

    private void Hear(Socket caller)
    {
        try
        {
            (caller.SendTimeout, caller.ReceiveTimeout) = (ListenerMilliseconds, ListenerMilliseconds);
            if (ReadExactly(caller, Request.Length) is not { } request || !request.SequenceEqual(Request)) return;
            _comeToFront();
            caller.Send(Answer);
        }
        catch (Exception failure) when (failure is SocketException or ObjectDisposedException)
        {
            // A caller that went quiet or away; the next one is served all the same.
        }
    }
}

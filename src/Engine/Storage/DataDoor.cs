using System.Globalization;
using Microsoft.Win32.SafeHandles;

namespace Sudoku.Engine.Storage;

/// <summary>
/// The one way into the data folder, where a sync tool, a backup, a hand or another user may have put anything: a link, a
/// pipe, a folder, a file of any size. No link inside the folder is followed, at any depth, and nothing that is opened can
/// block: only a regular file is ever read or written, as the open handle itself shows. What stands where a file or a
/// folder is expected and is neither is moved aside once, logged, and counts as missing. What the door makes, only its
/// owner can open. The folder itself may be reached through a link; it is found once, when the door opens, and the door
/// stays with it, wherever it is moved. Paths are full paths inside the folder or names relative to it. Safe from any thread.
/// </summary>
public sealed partial class DataDoor : IDisposable
{
    /// <summary>What is put between a name and a time stamp for what is moved or copied aside.</summary>
    public const string DamagedMark = ".damaged-";

    /// <summary>What is added to a file's name for the copy that is written beside it and then takes its place.</summary>
    public const string DraftSuffix = ".new";

    private readonly Floor _floor;
    private readonly TimeProvider _clock;
    private int _movedLogged;

    private DataDoor(Floor floor, TimeProvider clock) => (_floor, _clock) = (floor, clock);

    /// <summary>The folder's full path, as it was found when the door opened.</summary>
    public string FullName => _floor.Root;

    /// <summary>Whether the folder still has the path it was opened at; where not, the door goes on in the folder it holds.</summary>
    public bool IsWhereItWas => _floor.IsWhereItWas();

    /// <summary>
    /// Opens the folder, making it with its parents where it is missing, and takes from it and from all that it holds
    /// every right of other users.
    /// </summary>
    /// <exception cref="IOException">It cannot be made or opened.</exception>
    public static DataDoor Open(string folder, TimeProvider? clock = null)
    {
        try
        {
            var door = new DataDoor(OperatingSystem.IsLinux() ? new UnixFloor(folder) : new ManagedFloor(folder), clock ?? TimeProvider.System);
            door._floor.Tighten();
            return door;
        }
        catch (UnauthorizedAccessException denied)
        {
            throw new IOException(denied.Message, denied);
        }
    }

    public void Dispose() => _floor.Dispose();

    /// <summary>Whether the path lies inside the folder.</summary>
    public bool Holds(string path)
    {
        var inside = Path.GetRelativePath(FullName, Path.GetFullPath(path, FullName));
        return !Path.IsPathRooted(inside) && inside != ".." && !inside.StartsWith(".." + Path.DirectorySeparatorChar, StringComparison.Ordinal);
    }

    /// <summary>The full path of a name in the folder.</summary>
    public string PathOf(string name) => Path.Combine(FullName, name);

    /// <summary>Whether anything at all has the name: a file, a folder, a link that leads nowhere.</summary>
    public bool Exists(string path) => _floor.Look(Steps(path)).Kind is not Kind.Missing;

    /// <summary>The length of the file; 0 when it is missing or is no file.</summary>
    public long LengthOf(string path) => _floor.Look(Steps(path)) is { Kind: Kind.File } entry ? entry.Length : 0;

    /// <summary>What has the name when it is not a regular file, such as "a pipe"; null for a file or for nothing.</summary>
    public string? Oddity(string path) => _floor.Look(Steps(path)) is { Kind: not (Kind.Missing or Kind.File) } entry ? Describe(entry.Kind) : null;

    /// <summary>The whole file, or null when nothing has the name or what has it is not a file, which is then set aside.</summary>
    /// <exception cref="TooLargeException">It is larger than <paramref name="limit"/>.</exception>
    /// <exception cref="IOException">It cannot be read, or another program holds it for itself.</exception>
    public byte[]? Read(string path, int limit)
    {
        var steps = Steps(path);
        using var file = Guarded(() => OpenOrSetAside(steps, Want.Read));
        if (file is null) return null;

        // The open handle's length decides before a byte is read.
        var length = RandomAccess.GetLength(file);
        if (length > limit) throw new TooLargeException($"it is larger than {Bound(limit)}");
        using var content = new MemoryStream((int)length);
        var chunk = new byte[81920];
        for (int read; (read = Guarded(() => RandomAccess.Read(file, chunk, content.Length))) > 0;)
        {
            // The length on the disk may be anything, or change while it is read: the bound holds for what is read.
            if (content.Length + read > limit) throw new TooLargeException($"it is larger than {Bound(limit)}");
            content.Write(chunk, 0, read);
        }

        return content.ToArray();
    }

    /// <summary>
    /// Writes beside the file and then renames the draft into its place, making the folders first: after any failure the
    /// file is whole, old or new. Whatever stands in the draft's way, or is a folder in the file's, is cleared first.
    /// </summary>
    /// <param name="sync">Returns only once the disk holds the file and its name.</param>
    /// <exception cref="IOException">It cannot be written; the old file is as it was.</exception>
    public void Write(string path, ReadOnlySpan<byte> bytes, bool sync = false)
    {
        var steps = Steps(path);
        var draft = DraftOf(steps);
        using (var file = CreateNewHandle(draft))
        {
            try
            {
                Guarded(file, bytes, static (file, bytes) => RandomAccess.Write(file, bytes, 0));
                if (sync) Guarded(() => RandomAccess.FlushToDisk(file));
            }
            catch (IOException)
            {
                file.Dispose();
                Attempt(() => _floor.Remove(draft));
                throw;
            }
        }

        try
        {
            Rename(draft, steps);
        }
        catch (IOException)
        {
            // A draft that could not take the file's place takes room that a full disk needs.
            Attempt(() => _floor.Remove(draft));
            throw;
        }

        if (sync) SyncFolder(steps[..^1]);
    }

    /// <summary>Makes a file that did not exist, owner-only, clearing a draft's way first; the caller writes and renames it.</summary>
    public FileStream CreateNew(string path) => new Draft(CreateNewHandle(Steps(path)), PathOf(path));

    /// <summary>Removes the file, link or pipe of that name, or moves a folder of that name aside; nothing there is no error.</summary>
    public void Clear(string path) => ClearTheWay(Steps(path));

    /// <summary>Gives whatever has the name another one in the same folder, in place of a file of that name.</summary>
    public void Rename(string from, string to) => Rename(Steps(from), Steps(to));

    /// <summary>Removes the file, link or pipe of that name, never what a link points to; nothing there is no error.</summary>
    /// <exception cref="IOException">A folder has the name, or it cannot be removed.</exception>
    public void Delete(string path) => Guarded(() => _floor.Remove(Steps(path)));

    /// <summary>Removes the folder and all it holds, following no link; nothing there is no error.</summary>
    public void DeleteTree(string path) => Guarded(() => DeleteTree(Steps(path)));

    /// <summary>The names in the folder, of whatever kind; none when it is missing or is no folder.</summary>
    public List<string> List(string folder)
    {
        try
        {
            return _floor.List(Steps(folder));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }

    /// <summary>Makes the folder with its parents, each owner-only; a thing in a folder's place is moved aside first.</summary>
    public void MakeFolder(string path) => Guarded(() => MakeFolders(Steps(path)));

    /// <summary>Returns once the disk holds the folder's names, so that a rename in it outlasts a power cut.</summary>
    public void SyncFolder(string path) => SyncFolder(Steps(path));

    /// <summary>Moves whatever has the name out of the way, to an unused name beside it with a time stamp.</summary>
    /// <returns>Its full path there.</returns>
    /// <exception cref="IOException">It cannot be moved.</exception>
    public string SetAside(string path)
    {
        var steps = Steps(path);
        var aside = UnusedBeside(steps);
        Guarded(() => _floor.Rename(steps, aside));
        return Path.Combine(FullName, Path.Combine(aside));
    }

    /// <summary>Keeps a copy of the bytes beside the file, unless an earlier copy holds the same.</summary>
    /// <returns>The full path of the copy.</returns>
    /// <exception cref="IOException">There is no room for the copy.</exception>
    public string CopyAside(string path, byte[] bytes)
    {
        var steps = Steps(path);
        var folder = steps[..^1];
        foreach (var name in List(Path.Combine(folder)))
        {
            if (!name.StartsWith(steps[^1] + DamagedMark, StringComparison.Ordinal)) continue;
            string[] copy = [.. folder, name];
            if (_floor.Look(copy) is not { Kind: Kind.File } entry || entry.Length != bytes.Length) continue;
            if (Attempt(() => Read(Path.Combine(copy), bytes.Length)) is { } held && held.AsSpan().SequenceEqual(bytes))
                return Path.Combine(FullName, Path.Combine(copy));
        }

        var aside = UnusedBeside(steps);
        Write(Path.Combine(aside), bytes, sync: true);
        return Path.Combine(FullName, Path.Combine(aside));
    }

    /// <summary>Opens a file to read and write in place, such as the log, making it where it is missing.</summary>
    public FileStream OpenInPlace(string path) =>
        new(Guarded(() => OpenOrSetAside(Steps(path), Want.InPlace))!, FileAccess.ReadWrite, bufferSize: 0);

    /// <summary>Takes the lock that the file of that name stands for, which the system drops however the process ends.</summary>
    /// <returns>The held lock; null when another process holds it.</returns>
    /// <exception cref="IOException">The file cannot be made.</exception>
    public IDisposable? TakeLock(string name)
    {
        var steps = Steps(name);
        for (var attempt = 0; ; attempt++)
        {
            try
            {
                return _floor.Lock(steps);
            }
            catch (OddException odd) when (attempt == 0)
            {
                SetAsideOdd(steps, odd.Kind);
            }
            catch (Exception failure) when (failure is UnauthorizedAccessException or OddException)
            {
                throw Wrapped(failure);
            }
        }
    }

    /// <summary>Proves that a file can be made in the folder, and leaves none behind.</summary>
    /// <exception cref="IOException">It cannot.</exception>
    public void Probe(string folder, string name)
    {
        string[] probe = [.. Steps(folder), name];
        CreateNewHandle(probe).Dispose();
        Guarded(() => _floor.Remove(probe));
    }

    /// <summary>Clears the way for a local socket of that name, has it made, and takes every right of other users from it.</summary>
    /// <param name="bind">Makes the socket at the path that it is given.</param>
    public void MakeSocket(string name, Action<string> bind)
    {
        ClearTheWay([name]);
        bind(_floor.SocketPath(name));
        Guarded(() => _floor.MakeOwnerOnly([name]));
    }

    /// <summary>Whether the folder has been moved or deleted under the door, the first time that is so.</summary>
    public bool NoticeMoved() => !IsWhereItWas && Interlocked.Exchange(ref _movedLogged, 1) == 0;

    private SafeFileHandle? OpenOrSetAside(string[] steps, Want want)
    {
        if (want is not Want.Read) MakeFolders(steps[..^1]);
        for (var attempt = 0; ; attempt++)
        {
            try
            {
                return _floor.Open(steps, want);
            }
            catch (OddException odd) when (attempt == 0)
            {
                SetAsideOdd(steps, odd.Kind);
                if (want is Want.Read) return null;
            }
        }
    }

    private SafeFileHandle CreateNewHandle(string[] steps)
    {
        MakeFolders(steps[..^1]);
        ClearTheWay(steps);
        return Guarded(() => _floor.Open(steps, Want.New))!;
    }

    /// <summary>Removes a draft that a crash left behind, or a link, a pipe or a folder of its name: it is never written through.</summary>
    private void ClearTheWay(string[] steps)
    {
        var entry = _floor.Look(steps);
        if (entry.Kind is Kind.Missing) return;
        if (entry.Kind is Kind.Folder) SetAsideOdd(steps, entry.Kind);
        else Guarded(() => _floor.Remove(steps));
    }

    private void Rename(string[] from, string[] to)
    {
        try
        {
            _floor.Rename(from, to);
        }
        catch (OddException odd)
        {
            // A folder in the file's place: out of its way, and then the file takes it.
            SetAsideOdd(to, odd.Kind);
            Guarded(() => _floor.Rename(from, to));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw Wrapped(failure);
        }
    }

    private void MakeFolders(string[] steps)
    {
        for (var depth = 1; depth <= steps.Length; depth++)
        {
            var step = steps[..depth];
            var entry = _floor.Look(step);
            if (entry.Kind is Kind.Folder) continue;
            if (entry.Kind is not Kind.Missing) SetAsideOdd(step, entry.Kind);
            Guarded(() => _floor.MakeFolder(step));
        }
    }

    private void DeleteTree(string[] steps)
    {
        var entry = _floor.Look(steps);
        if (entry.Kind is Kind.Missing) return;
        if (entry.Kind is not Kind.Folder)
        {
            _floor.Remove(steps);
            return;
        }

        foreach (var name in _floor.List(steps)) DeleteTree([.. steps, name]);
        if (steps.Length > 0) _floor.RemoveFolder(steps);
    }

    private void SyncFolder(string[] steps) => Guarded(() => _floor.SyncFolder(steps));

    private void SetAsideOdd(string[] steps, Kind kind)
    {
        var name = string.Join('/', steps);
        try
        {
            var aside = UnusedBeside(steps);
            _floor.Rename(steps, aside);
            Log.Error($"{name} is damaged: it was {Describe(kind)}, not a {(kind is Kind.Folder ? "file" : "file or folder")}, and is set aside as {aside[^1]}");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new IOException($"{name} is {Describe(kind)}, and cannot be set aside: {failure.Message}", failure);
        }
    }

    private string[] UnusedBeside(string[] steps)
    {
        var wanted = string.Create(CultureInfo.InvariantCulture, $"{steps[^1]}{DamagedMark}{_clock.GetLocalNow():yyyyMMdd-HHmmss}");
        string[] unused = [.. steps[..^1], wanted];
        for (var copy = 2; _floor.Look(unused).Kind is not Kind.Missing; copy++) unused[^1] = $"{wanted}-{copy}";
        return unused;
    }

    private static string[] DraftOf(string[] steps) => [.. steps[..^1], steps[^1] + DraftSuffix];

    /// <summary>The names from the folder down to the path, which must lie inside it.</summary>
    private string[] Steps(string path)
    {
        var inside = Path.GetRelativePath(FullName, Path.GetFullPath(path, FullName));
        if (inside == ".") return [];
        var steps = inside.Split([Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar], StringSplitOptions.RemoveEmptyEntries);
        if (Path.IsPathRooted(inside) || steps.Any(step => step is ".." or "."))
            throw new IOException($"{path} is not in the data folder {FullName}");
        return steps;
    }

    private static string Describe(Kind kind) => kind switch
    {
        Kind.Folder => "a folder",
        Kind.Link => "a link",
        Kind.Pipe => "a pipe",
        Kind.Device => "a device",
        Kind.Socket => "a socket",
        _ => "not a regular file",
    };

    private static string Bound(int limit) => limit >= 1 << 20 ? $"{limit >> 20} MiB" : $"{limit >> 10} KiB";

    private static T Guarded<T>(Func<T> work)
    {
        try
        {
            return work();
        }
        catch (Exception failure) when (failure is UnauthorizedAccessException or OddException)
        {
            throw Wrapped(failure);
        }
    }

    private static void Guarded(Action work) => Guarded(() =>
    {
        work();
        return 0;
    });

    private static void Guarded(SafeFileHandle file, ReadOnlySpan<byte> bytes, SpanWork work)
    {
        try
        {
            work(file, bytes);
        }
        catch (UnauthorizedAccessException denied)
        {
            throw Wrapped(denied);
        }
    }

    private static IOException Wrapped(Exception failure) => failure switch
    {
        OddException odd => new IOException($"it is {Describe(odd.Kind)}, not a file", odd),
        IOException io => io,
        _ => new IOException(failure.Message, failure),
    };

    private static T? Attempt<T>(Func<T> work)
    {
        try
        {
            return work();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return default;
        }
    }

    private static void Attempt(Action work) => Attempt(() =>
    {
        work();
        return 0;
    });

    private delegate void SpanWork(SafeFileHandle file, ReadOnlySpan<byte> bytes);

    private enum Kind { Missing, File, Folder, Link, Pipe, Device, Socket, Other }

    private enum Want
    {
        /// <summary>An existing file, to read.</summary>
        Read,

        /// <summary>A file to read and write in place, made where it is missing.</summary>
        InPlace,

        /// <summary>A file that did not exist, to write.</summary>
        New,
    }

    /// <summary>A new file, which knows its name.</summary>
    private sealed class Draft(SafeFileHandle handle, string path) : FileStream(handle, FileAccess.Write, bufferSize: 0)
    {
        public override string Name => path;
    }

    private readonly record struct Entry(Kind Kind, long Length = 0, int Mode = 0);

    /// <summary>A file that is larger than what may be read of it.</summary>
    public sealed class TooLargeException(string message) : IOException(message);

    /// <summary>What has the name is not a regular file, as the open handle or the name shows.</summary>
    private sealed class OddException(Kind kind) : IOException($"it is {Describe(kind)}")
    {
        public Kind Kind { get; } = kind;
    }

    /// <summary>The system's calls, each on a path given as steps from the folder, none of which is a link.</summary>
    private abstract class Floor : IDisposable
    {
        public abstract string Root { get; }

        /// <summary>What has the name, without following a link; missing when a step on the way is no folder.</summary>
        public abstract Entry Look(string[] steps);

        /// <returns>Null when nothing has the name and none is wanted made.</returns>
        /// <exception cref="OddException">What has the name is not a regular file.</exception>
        public abstract SafeFileHandle? Open(string[] steps, Want want);

        public abstract void MakeFolder(string[] steps);

        /// <exception cref="OddException">A folder has the name <paramref name="to"/>.</exception>
        public abstract void Rename(string[] from, string[] to);

        public abstract void Remove(string[] steps);

        public abstract void RemoveFolder(string[] steps);

        public abstract List<string> List(string[] steps);

        public abstract void SyncFolder(string[] steps);

        /// <summary>Opens the file and takes the lock that it stands for.</summary>
        /// <returns>Null when another process holds it.</returns>
        public abstract SafeFileHandle? Lock(string[] steps);

        public abstract string SocketPath(string name);

        public abstract void MakeOwnerOnly(string[] steps);

        /// <summary>Takes every right of other users from the folder and all it holds.</summary>
        public abstract void Tighten();

        public abstract bool IsWhereItWas();

        public abstract void Dispose();
    }
}

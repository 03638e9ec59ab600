/*
 * Runs DataDoor against real files to check how it reads, writes, deletes, locks and sets modes
 * when the folder holds something unexpected or changes underneath it. Each test has its own
 * temporary root with two places in it: Folder, which the door opens, and Outside, whose one file
 * "kept" shows whether a link was followed. Log entries are gathered in a list from the
 * constructor until Dispose. Tests that need pipes, Unix modes or a folder moved while open return
 * at once on systems other than Linux.
 */
using System.Runtime.InteropServices;

namespace Sudoku.Engine.Tests.Storage;

/// <summary>
/// Whatever has been planted at a name in the data folder, or on the way to it, the door neither blocks nor follows it
/// out of the folder: what is no file is moved aside once and counts as missing, and what the door makes is the owner's.
/// </summary>
public sealed partial class DataDoorTests : IDisposable
{
    private const UnixFileMode OwnerFile = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private const UnixFileMode OwnerFolder = OwnerFile | UnixFileMode.UserExecute;

    private readonly string _root = Directory.CreateTempSubdirectory("sudoku-test-").FullName;
    private readonly List<string> _errors = [];

    public DataDoorTests()
    {
        Directory.CreateDirectory(Outside);
        File.WriteAllText(Path.Combine(Outside, "kept"), "kept");
        Log.Written += Note;
    }

    private string Folder => Path.Combine(_root, "folder");

    private string Outside => Path.Combine(_root, "outside");

    public void Dispose()
    {
        // The log event outlives the test, so the handler is taken off before the folder goes.
        Log.Written -= Note;
        Directory.Delete(_root, recursive: true);
    }

    /// <summary>
    /// Three names with seven kinds each, and three more for the folder "data" on the way to a
    /// file, make 24 cases. "data/file.new" stands for the draft of "data/file".
    /// </summary>
    public static TheoryData<string, string> Plantings()
    {
        var cases = new TheoryData<string, string>();
        foreach (var name in (string[])["file", "data/file", "data/file.new"])
            foreach (var kind in (string[])["pipe", "link to a file", "link to a folder", "link to zeros", "link to nothing", "folder", "socket"])
                cases.Add(name, kind);
        foreach (var kind in (string[])["link to a folder", "pipe", "file"]) cases.Add("data", kind);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Plantings))]
    public void WhatIsNoFileIsMovedAsideOnceAndNeverFollowed(string name, string kind)
    {
        if (!OperatingSystem.IsLinux()) return;
        // Makes only the parent, leaving the name itself free for what is planted there.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(Folder, name))!);
        Plant(Path.Combine(Folder, name), kind);
        using var door = DataDoor.Open(Folder);
        // The file to ask for: "data/file.new" and "data" both lead to "data/file", while the
        // other names are asked for as they are.
        var file = name.EndsWith(".new", StringComparison.Ordinal) ? name[..^4] : name == "data" ? "data/file" : name;

        // Read at once, without waiting on a pipe, and with nothing read from outside.
        byte[]? content = [];
        // The read has its own thread so that one that blocks fails the test after five seconds.
        // The content starts as an empty array, so null can only come from the read. The bound of
        // 1 MiB matters for the link to zeros, which has no end.
        var read = new Thread(() => content = door.Read(file, 1 << 20));
        read.Start();
        Assert.True(read.Join(TimeSpan.FromSeconds(5)), "the read waits");
        Assert.Null(content);

        // Writing must work although something was planted at the name, the draft's name or the
        // folder, and must leave a plain file there.
        door.Write(file, "mine"u8);
        Assert.Equal("mine", File.ReadAllText(Path.Combine(Folder, file)));
        Assert.Equal("mine"u8.ToArray(), door.Read(file, 1 << 20));
        Assert.Equal(OwnerFile, File.GetUnixFileMode(Path.Combine(Folder, file)));
        door.Delete(file);

        // The planted thing lies beside its name, or is gone if it was the draft's; what lay outside is as it was.
        var planted = Path.Combine(Folder, name);
        var aside = Directory.GetFileSystemEntries(Path.GetDirectoryName(planted)!, Path.GetFileName(planted) + DataDoor.DamagedMark + "*");
        // More than one entry would mean that the later write or read had moved something aside
        // again.
        Assert.True(aside.Length <= 1);
        Assert.False(File.Exists(Path.Combine(Folder, file)));

        // Removing all that the folder holds, the links that were set aside with it, follows none of them.
        door.DeleteTree("data");
        foreach (var entry in door.List(".")) door.DeleteTree(entry);
        Assert.Empty(Directory.GetFileSystemEntries(Folder));
        Assert.Equal(["kept"], Directory.GetFileSystemEntries(Outside).Select(Path.GetFileName));
        // Had a deletion gone through a link, this file would be missing or changed.
        Assert.Equal("kept", File.ReadAllText(Path.Combine(Outside, "kept")));
    }

    [Fact]
    public void TheFolderAndWhatItHoldsAreTheOwnersAloneWhateverTheMask()
    {
        if (!OperatingSystem.IsLinux()) return;
        Directory.CreateDirectory(Path.Combine(Folder, "data", "old"));
        File.WriteAllText(Path.Combine(Folder, "data", "old", "loose"), "");
        // 0x1B6 is octal 666, reading and writing for everyone, and 0x1FF below is octal 777.
        // These loose modes are what opening the folder has to tighten.
        File.SetUnixFileMode(Path.Combine(Folder, "data", "old", "loose"), (UnixFileMode)0x1B6);
        foreach (var folder in (string[])[Folder, Path.Combine(Folder, "data"), Path.Combine(Folder, "data", "old")])
            File.SetUnixFileMode(folder, (UnixFileMode)0x1FF);

        // With a mask of zero the system takes no rights away from new files, so the owner-only
        // modes found below must come from the door. The call returns the former mask, which is
        // kept for the end.
        var mask = umask(0);
        try
        {
            using var door = DataDoor.Open(Path.Combine(Folder, "new", "deeper"));
            door.Write("data/rgame/event/1", "[]"u8);
            // Opened and closed only so that the file exists and its mode can be checked.
            using (door.OpenInPlace("game.log")) { }
            // The first door was opened two levels further down; this one covers the old entries
            // in "data" as well.
            using (DataDoor.Open(Folder)) { }

            Assert.All(
                (string[])["new/deeper/data/rgame/event/1", "new/deeper/game.log", "data/old/loose"],
                file => Assert.Equal(OwnerFile, ModeOf(file)));
            Assert.All(
                (string[])["", "new", "new/deeper", "new/deeper/data/rgame/event", "data", "data/old"],
                folder => Assert.Equal(OwnerFolder, ModeOf(folder)));
        }
        finally
        {
            // The mask belongs to the whole process, so it is put back even when an assertion
            // fails, or later tests would create files under it.
            umask(mask);
        }
    }

    [Fact]
    public void AFileSwappedWithAPipeWhileItIsReadNeverHoldsTheReadUp()
    {
        if (!OperatingSystem.IsLinux()) return;
        using var door = DataDoor.Open(Folder);
        var path = Path.Combine(Folder, "preferences.json");
        using var stop = new CancellationTokenSource();
        // Keeps changing what lies at the path: a whole file moved into place, nothing, a pipe,
        // nothing again. A read can thus meet a change between any two of its own steps.
        // File.Delete does not mind a missing file, so the loop goes on when the door has moved
        // one aside.
        var swapper = new Thread(() =>
        {
            while (!stop.IsCancellationRequested)
            {
                File.WriteAllText(path + ".tmp", "{}");
                File.Move(path + ".tmp", path, overwrite: true);
                File.Delete(path);
                _ = mkfifo(path, 0x180);
                File.Delete(path);
            }
        });
        swapper.Start();

        var reads = new Thread(() =>
        {
            // Many reads, because a single one would seldom fall into the short time in which the
            // pipe is there.
            for (var read = 0; read < 300; read++)
            {
                try
                {
                    // The content is of no interest, since any of the states may be met; only
                    // returning in time counts.
                    door.Read("preferences.json", 1 << 10);
                }
                catch (IOException)
                {
                    // Moved aside by the door, or gone between two steps of the swapper.
                }
            }
        });
        reads.Start();

        // Opening a pipe to read normally waits for a writer, and none ever comes here, so a read
        // that blocked would still be waiting after 20 seconds.
        Assert.True(reads.Join(TimeSpan.FromSeconds(20)), "a read waits on the pipe");
        stop.Cancel();
        // The swapper must have ended before Dispose deletes the folder it writes to.
        swapper.Join();
    }

    [Fact]
    public void AFileLargerThanItsBoundIsRefusedUnreadAndAPathOutsideTheFolderIsRefused()
    {
        using var door = DataDoor.Open(Folder);
        // Sets the length to 1 GiB without writing any content, 1024 times the bound given to the
        // read.
        using (var huge = File.Create(Path.Combine(Folder, "big"))) huge.SetLength(1L << 30);

        Assert.Contains("larger than 1 MiB", Assert.Throws<DataDoor.TooLargeException>(() => door.Read("big", 1 << 20)).Message);
        // The path is absolute and leads to a file that exists, so the exception is a refusal and
        // not a missing file.
        Assert.Throws<IOException>(() => door.Read(Path.Combine(_root, "outside", "kept"), 1 << 20));
    }

    [Fact]
    public void AFolderMovedUnderTheDoorIsWrittenWhereItNowLiesAndItsOldPathIsNotMadeAgain()
    {
        if (!OperatingSystem.IsLinux()) return;
        using var door = DataDoor.Open(Folder);
        door.Write("data/SaveData", "one"u8);
        Assert.True(door.IsWhereItWas);

        // The door is still open, and from here on its folder and the path it was opened by are
        // two different things.
        Directory.Move(Folder, Folder + "-moved");
        door.Write("data/SaveData", "two"u8, sync: true);

        Assert.False(door.IsWhereItWas);
        // The move is reported once: the second call returns false although the folder is still
        // elsewhere.
        Assert.True(door.NoticeMoved());
        Assert.False(door.NoticeMoved());
        Assert.False(Directory.Exists(Folder));
        Assert.Equal("two", File.ReadAllText(Path.Combine(Folder + "-moved", "data", "SaveData")));

        Directory.Delete(Folder + "-moved", recursive: true);
        // With the folder gone altogether a write has to fail, because making the old path again
        // would leave data where nobody expects it.
        Assert.Throws<IOException>(() => door.Write("data/SaveData", "three"u8));
        Assert.False(Directory.Exists(Folder));
    }

    [Fact]
    public void OneLockAtATimeAndWhatIsInItsPlaceIsMovedAside()
    {
        // A folder with something in it takes the lock's name, so the first TakeLock has to move
        // it aside before it can make its file.
        Directory.CreateDirectory(Path.Combine(Folder, ".lock", "inside"));
        using var door = DataDoor.Open(Folder);
        using var other = DataDoor.Open(Folder);

        using (var held = door.TakeLock(".lock"))
        {
            Assert.NotNull(held);
            // A second door gets null at once instead of waiting. The lock is free again when the
            // block ends and disposes of it, which the next call relies on.
            Assert.Null(other.TakeLock(".lock"));
        }

        using var next = other.TakeLock(".lock");
        Assert.NotNull(next);
        Assert.Contains(_errors, error => error.Contains(".lock is damaged: it was a folder", StringComparison.Ordinal));
    }

    /// <summary>
    /// Puts something that is not the expected file at the path. The links into Outside would show
    /// any following of them, and the folder is not empty, so it cannot be removed as an empty one.
    /// </summary>
    private void Plant(string path, string kind)
    {
        var outside = Outside;
        switch (kind)
        {
            case "pipe":
                // mkfifo returns 0 on success; without this check a failed call would leave
                // nothing planted and the case would pass for the wrong reason.
                Assert.Equal(0, mkfifo(path, 0x180));
                break;
            case "link to a file":
                File.CreateSymbolicLink(path, Path.Combine(outside, "kept"));
                break;
            case "link to a folder":
                File.CreateSymbolicLink(path, outside);
                break;
            case "link to zeros":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "link to nothing":
                File.CreateSymbolicLink(path, Path.Combine(outside, "nothing"));
                break;
            case "folder":
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            case "socket":
                using (var socket = new System.Net.Sockets.Socket(System.Net.Sockets.AddressFamily.Unix, System.Net.Sockets.SocketType.Stream, 0))
                    socket.Bind(new System.Net.Sockets.UnixDomainSocketEndPoint(path));
                break;
            // Used for the kind "file", which is planted only at "data", where the door needs a
            // folder.
            default:
                File.WriteAllText(path, "a file where a folder belongs");
                break;
        }
    }

    /// <summary>
    /// File.GetUnixFileMode is not supported on Windows, hence the branch.
    /// </summary>
    private UnixFileMode ModeOf(string name) => OperatingSystem.IsWindows() ? 0 : File.GetUnixFileMode(Path.Combine(Folder, name));

    private void Note(LogEntry entry)
    {
        // Entries may be logged from the thread that reads as well as from the test's own, and a
        // List must not be added to by two at once.
        lock (_errors) _errors.Add(entry.Text);
    }

    /// <summary>
    /// The marshalling code is generated at build time, which is why the class and these methods
    /// are partial. The path goes to libc as UTF-8.
    /// </summary>
    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int mkfifo(string path, int mode);

    [LibraryImport("libc")]
    private static partial int umask(int mask);
}

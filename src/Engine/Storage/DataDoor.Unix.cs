/*
 * Does the file work of the data folder through libc, beginning at one folder handle that is
 * opened in the constructor and kept until Dispose. TryOpenFolder walks the steps from that
 * handle, one openat at a time, and the operations then act on the last name relative to the
 * folder it returns. Each gives that folder back through CloseUnlessRoot, because with no steps to
 * walk it is the root handle itself. Stat reads kind, size and rights from the kernel, by name or
 * by open handle. Failures become an OddException for the wrong kind of thing, or an IOException
 * with the errno in its HResult.
 */
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Sudoku.Engine.Storage;

public sealed partial class DataDoor
{
    /// <summary>
    /// Every step is taken from a handle of the folder above it, with links refused, so nothing that is planted on the way
    /// leads a call out of the folder, and a file is judged by the handle that was opened, never by its name beforehand.
    /// </summary>
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    private sealed unsafe partial class UnixFloor : Floor
    {
        /// <summary>
        /// Linux's numbers for open. NonBlocking keeps the open of a pipe from waiting for its
        /// other end, NoTerminal keeps a terminal from becoming the process's own, and CloseOnExec
        /// keeps the handles out of programs that it starts.
        /// </summary>
        private const int ReadOnly = 0, WriteOnly = 1, ReadWrite = 2, Create = 0x40, Exclusive = 0x80, NoTerminal = 0x100;
        private const int NonBlocking = 0x800, CloseOnExec = 0x80000;
        /// <summary>
        /// AtEmptyPath together with an empty path makes statx describe the handle itself;
        /// AtNoFollow makes it describe a link and not its target.
        /// </summary>
        private const int AtCurrentFolder = -100, AtRemoveFolder = 0x200, AtNoFollow = 0x100, AtEmptyPath = 0x1000;
        /// <summary>
        /// Linux's errno values, which the code compares with GetLastPInvokeError.
        /// </summary>
        private const int NoSuchName = 2, NoDevice = 6, Exists = 17, IsFolder = 21, InvalidArgument = 22;
        private const int NotEmpty = 39, TooManyLinks = 40, NotSupported = 95, WouldBlock = 11;
        private const int LockShared = 1, LockExclusive = 2, LockNonBlocking = 4;
        /// <summary>
        /// In octal these are 0700, 0600 and 0077; C# has no octal literals.
        /// </summary>
        private const int OwnerOnlyFolder = 0x1C0, OwnerOnlyFile = 0x180, OthersRights = 0x3F;

        // The kernel's answer to statx has one layout on every architecture.
        private const uint WantTypeModeInodeSize = 0x1 | 0x2 | 0x100 | 0x200;
        /// <summary>
        /// Byte positions in the kernel's answer, whose full size has to be reserved although a few
        /// fields are read.
        /// </summary>
        private const int ModeOffset = 28, InodeOffset = 32, SizeOffset = 40, DeviceOffset = 136, AnswerSize = 256;

        /// <summary>The two flags whose values differ between the architectures.</summary>
        private static readonly (int Folder, int NoFollow) Flags =
            RuntimeInformation.ProcessArchitecture is Architecture.Arm64 or Architecture.Arm ? (0x4000, 0x8000) : (0x10000, 0x20000);

        /// <summary>
        /// Owned by this object and closed in Dispose alone.
        /// </summary>
        private readonly int _root;
        private volatile bool _closed;

        public UnixFloor(string folder)
        {
            // The rights given here apply to a folder that is created now; one that exists keeps
            // its own until Tighten runs.
            Directory.CreateDirectory(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);

            // The folder itself may be reached through a link: it is found here, once, and held.
            _root = Check(open(folder, ReadOnly | Flags.Folder | NonBlocking | CloseOnExec | NoTerminal), folder);
            // The kernel's link for the open handle gives the path with links resolved. Where that
            // cannot be read, the full form of the given path stands in.
            Root = Path.TrimEndingDirectorySeparator(new FileInfo($"/proc/self/fd/{_root}").LinkTarget ?? Path.GetFullPath(folder));
        }

        public override string Root { get; }

        public override Entry Look(string[] steps)
        {
            if (steps.Length == 0) return new Entry(Kind.Folder);
            var parent = TryOpenFolder(steps[..^1]);
            // A parent that is missing, is a link or is no folder comes back as -1, and what lies
            // below it counts as missing.
            if (parent < 0) return new Entry(Kind.Missing);
            try
            {
                return Stat(parent, steps[^1], AtNoFollow);
            }
            finally
            {
                CloseUnlessRoot(parent);
            }
        }

        public override SafeFileHandle? Open(string[] steps, Want want)
        {
            // Only a reader gets null for a missing parent folder; for the other wants OpenParent
            // throws.
            var parent = OpenParent(steps, missingIsNull: want is Want.Read);
            if (parent < 0) return null;
            try
            {
                // Reading needs an existing file, InPlace opens or creates one, and the last case
                // insists on creating it: Exclusive makes openat fail if the name is taken, even
                // by a link.
                var flags = want switch { Want.Read => ReadOnly, Want.InPlace => ReadWrite | Create, _ => WriteOnly | Create | Exclusive };
                var file = openat(parent, steps[^1], flags | Flags.NoFollow | NonBlocking | CloseOnExec | NoTerminal, OwnerOnlyFile);
                if (file < 0)
                {
                    // Read at once, before another import that records its error can overwrite it.
                    var error = Marshal.GetLastPInvokeError();
                    if (error is NoSuchName && want is Want.Read) return null;
                    // With NoFollow, a link as the last step makes openat fail with this error.
                    if (error is TooManyLinks) throw new OddException(Kind.Link);
                    if (error is IsFolder) throw new OddException(Kind.Folder);
                    // A socket gives this error, as does a pipe opened for writing that has no
                    // reader. The kind is looked up by name to say which; if the name has gone by
                    // then, it is reported as Other.
                    if (error is NoDevice) throw new OddException(Stat(parent, steps[^1], AtNoFollow).Kind is var kind and not Kind.Missing ? kind : Kind.Other);
                    throw Failure(error, string.Join('/', steps));
                }

                // From here the SafeFileHandle owns the descriptor, so each refusal below must
                // dispose it.
                var handle = new SafeFileHandle(file, ownsHandle: true);
                // Folders, pipes and devices can be opened for reading without an error, so the
                // kind is checked on what was really opened.
                var entry = Stat(file, "", AtEmptyPath);
                if (entry.Kind is not Kind.File)
                {
                    handle.Dispose();
                    throw new OddException(entry.Kind);
                }

                // A new file is the owner's alone whatever the mask of the process; one that was there loses the others' rights.
                // A file that another program holds for itself, as this runtime's own exclusive opens do, is not read.
                if (want is Want.Read && flock(file, LockShared | LockNonBlocking) != 0 && Marshal.GetLastPInvokeError() == WouldBlock)
                {
                    // Only a lock held elsewhere is a refusal; if flock fails in another way, the
                    // reading goes on. A shared lock that was obtained stays with the handle until
                    // it is closed.
                    handle.Dispose();
                    throw new IOException($"{string.Join('/', steps)} is held by another program");
                }

                if (want is Want.New) fchmod(file, OwnerOnlyFile);
                else if (want is not Want.Read && (entry.Mode & OthersRights) != 0) fchmod(file, entry.Mode & ~OthersRights);
                return handle;
            }
            finally
            {
                CloseUnlessRoot(parent);
            }
        }

        public override void MakeFolder(string[] steps)
        {
            var parent = OpenParent(steps, missingIsNull: false);
            try
            {
                // A name that exists already is accepted, so the call can be repeated; a folder
                // that was there has its rights set below like a new one.
                if (mkdirat(parent, steps[^1], OwnerOnlyFolder) != 0 && Marshal.GetLastPInvokeError() is var error and not Exists)
                    throw Failure(error, string.Join('/', steps));

                // Whatever the mask of the process took from the rights, the owner has them all, and nobody else any.
                var made = openat(parent, steps[^1], ReadOnly | Flags.Folder | NonBlocking | Flags.NoFollow | CloseOnExec, 0);
                if (made < 0) return;
                // Sets the rights through the handle, so the name cannot come to mean something
                // else between the open and the change.
                fchmod(made, OwnerOnlyFolder);
                close(made);
            }
            finally
            {
                CloseUnlessRoot(parent);
            }
        }

        public override void Rename(string[] from, string[] to)
        {
            // The target starts at -1 so that the finally block can run when the second OpenParent
            // throws: CloseUnlessRoot passes over a negative handle.
            var (source, target) = (OpenParent(from, missingIsNull: false), -1);
            try
            {
                target = OpenParent(to, missingIsNull: false);
                // An existing file at the target is replaced in one step, so other programs see
                // the old one or the new one. A link at either end is itself renamed or replaced,
                // not followed.
                if (renameat(source, from[^1], target, to[^1]) == 0) return;
                var error = Marshal.GetLastPInvokeError();
                // The kernel refuses to put a file over a folder or a folder over one that is not
                // empty; both are reported as a folder in the way. An empty folder does give way
                // to another folder.
                if (error is IsFolder or NotEmpty or Exists) throw new OddException(Kind.Folder);
                throw Failure(error, string.Join('/', from));
            }
            finally
            {
                CloseUnlessRoot(source);
                CloseUnlessRoot(target);
            }
        }

        public override void Remove(string[] steps) => Unlink(steps, 0);

        public override void RemoveFolder(string[] steps) => Unlink(steps, AtRemoveFolder);

        public override List<string> List(string[] steps)
        {
            var folder = TryOpenFolder(steps);
            // A missing folder lists as empty, unlike in SyncFolder, where it is an error.
            if (folder < 0) return [];

            // The listing takes a handle of its own, which it closes.
            var own = openat(folder, ".", ReadOnly | Flags.Folder | NonBlocking | CloseOnExec, 0);
            // The second handle was opened anew through ".", with a reading position of its own,
            // so the first is no longer needed.
            CloseUnlessRoot(folder);
            var listing = own < 0 ? 0 : fdopendir(own);
            if (listing == 0)
            {
                // When fdopendir fails, the handle still belongs to this method. Closing it does
                // not disturb the recorded error, since close is imported without SetLastError.
                if (own >= 0) close(own);
                throw Failure(Marshal.GetLastPInvokeError(), string.Join('/', steps));
            }

            try
            {
                List<string> names = [];

                // The name begins after the inode, the offset, the record's length and the type.
                for (nint entry; (entry = readdir(listing)) != 0;)
                    if (Marshal.PtrToStringUTF8(entry + 19) is { } name and not ("." or "..")) names.Add(name);
                return names;
            }
            finally
            {
                // Closes the handle under the listing as well; a close of its own would hit a
                // number that may already be in use again.
                closedir(listing);
            }
        }

        /// <summary>
        /// Flushes the folder's names, not the contents of its files, so that a file just created
        /// or renamed there keeps its name after a crash.
        /// </summary>
        public override void SyncFolder(string[] steps)
        {
            var folder = TryOpenFolder(steps);
            if (folder < 0) throw new IOException($"The folder {string.Join('/', steps)} is missing");
            try
            {
                // Some file systems keep no separate record of a folder's names, and say so.
                if (fsync(folder) != 0 && Marshal.GetLastPInvokeError() is var error and not (InvalidArgument or NotSupported))
                    throw Failure(error, "the folder");
            }
            finally
            {
                CloseUnlessRoot(folder);
            }
        }

        public override SafeFileHandle? Lock(string[] steps)
        {
            // Open returns null for Want.Read alone, hence the "!". The file is created if it is
            // missing.
            var file = Open(steps, Want.InPlace)!;
            // The lock belongs to the opened file, so it holds until the returned handle is
            // disposed. A second Lock on the same file gets null, even within this process,
            // because it opens the file anew.
            if (flock((int)file.DangerousGetHandle(), LockExclusive | LockNonBlocking) == 0) return file;
            // Kept before Dispose, which makes system calls of its own.
            var error = Marshal.GetLastPInvokeError();
            file.Dispose();
            return error == WouldBlock ? null : throw Failure(error, "the lock");
        }

        // A path through the handle, which is short enough for a socket's name however deep the folder lies.
        public override string SocketPath(string name) =>
            Directory.Exists("/proc/self/fd") ? $"/proc/self/fd/{_root}/{name}" : Path.Combine(Root, name);

        public override void MakeOwnerOnly(string[] steps)
        {
            var parent = OpenParent(steps, missingIsNull: false);
            try
            {
                // Sets exactly 0600, unlike Tighten, which only takes rights away.
                if (fchmodat(parent, steps[^1], OwnerOnlyFile, 0) != 0) throw Failure(Marshal.GetLastPInvokeError(), steps[^1]);
            }
            finally
            {
                CloseUnlessRoot(parent);
            }
        }

        public override void Tighten() => Tighten(_root, depth: 0);

        /// <summary>
        /// Compares the held folder with whatever Root names now. If the folder was moved, deleted
        /// or replaced, the path leads to another inode or to none, and the answer is false.
        /// </summary>
        public override bool IsWhereItWas()
        {
            // After Dispose the number in _root may belong to another file, so no comparison is
            // made and the folder counts as in place.
            if (_closed) return true;
            var held = Identity(_root, "", AtEmptyPath);
            return held is not null && held == Identity(AtCurrentFolder, Root, 0);
        }

        public override void Dispose()
        {
            // Set before the close, so that a later IsWhereItWas does not look at a closed handle.
            _closed = true;
            close(_root);
        }

        /// <summary>
        /// An inode number is unique within one device, so both are compared. The device is read as
        /// one number of eight bytes, which covers its major and minor parts.
        /// </summary>
        private static (ulong Device, ulong Inode)? Identity(int folder, string path, int flags)
        {
            var answer = stackalloc byte[AnswerSize];
            if (statx(folder, path, flags, WantTypeModeInodeSize, answer) != 0) return null;
            return (*(ulong*)(answer + DeviceOffset), *(ulong*)(answer + InodeOffset));
        }

        /// <summary>Takes the others' rights from the folder and what it holds, down a few levels: the game's files lie no deeper.</summary>
        private static void Tighten(int folder, int depth)
        {
            var self = Stat(folder, "", AtEmptyPath);
            if ((self.Mode & OthersRights) != 0) fchmod(folder, self.Mode & ~OthersRights);
            // The data folder is depth 0. A folder at depth 8 still loses the others' rights
            // itself, but what it holds is not visited.
            if (depth == 8) return;
            var own = openat(folder, ".", ReadOnly | Flags.Folder | NonBlocking | CloseOnExec, 0);
            var listing = own < 0 ? 0 : fdopendir(own);
            if (listing == 0)
            {
                if (own >= 0) close(own);
                // A folder that cannot be read is passed over without an error, and the rest of
                // the tree is still done.
                return;
            }

            try
            {
                for (nint entry; (entry = readdir(listing)) != 0;)
                {
                    if (Marshal.PtrToStringUTF8(entry + 19) is not { } name || name is "." or "..") continue;
                    // Links are described as links, so the walk neither enters nor changes what
                    // they lead to.
                    var kind = Stat(folder, name, AtNoFollow);
                    if (kind.Kind is Kind.Folder)
                    {
                        // Opened with links refused, in case the name has become one since Stat
                        // looked at it.
                        var inner = openat(folder, name, ReadOnly | Flags.Folder | NonBlocking | Flags.NoFollow | CloseOnExec, 0);
                        if (inner < 0) continue;
                        Tighten(inner, depth + 1);
                        // The recursive call opens its own handle for the listing and leaves this
                        // one to its caller.
                        close(inner);
                    }
                    else if (kind.Kind is Kind.File && (kind.Mode & OthersRights) != 0)
                    {
                        var file = openat(folder, name, ReadOnly | Flags.NoFollow | NonBlocking | CloseOnExec | NoTerminal, 0);
                        if (file < 0) continue;
                        // The kind and the rights are read again from the handle, because the name
                        // may by now stand for something else.
                        if (Stat(file, "", AtEmptyPath) is { Kind: Kind.File } opened) fchmod(file, opened.Mode & ~OthersRights);
                        close(file);
                    }
                }
            }
            finally
            {
                closedir(listing);
            }
        }

        private static Entry Stat(int folder, string path, int flags)
        {
            var answer = stackalloc byte[AnswerSize];
            // Any failure counts as Missing, not just an absent name, so callers cannot tell the
            // reasons apart.
            if (statx(folder, path, flags, WantTypeModeInodeSize, answer) != 0) return new Entry(Kind.Missing);
            // The top four bits hold the kind and the low twelve the rights: 0x81A4 is a plain
            // file with 0644.
            var mode = *(ushort*)(answer + ModeOffset);
            var kind = (mode & 0xF000) switch
            {
                0x8000 => Kind.File,
                0x4000 => Kind.Folder,
                0xA000 => Kind.Link,
                0x1000 => Kind.Pipe,
                0x2000 or 0x6000 => Kind.Device,
                0xC000 => Kind.Socket,
                _ => Kind.Other,
            };
            return new Entry(kind, *(long*)(answer + SizeOffset), mode & 0xFFF);
        }

        private void Unlink(string[] steps, int flags)
        {
            // Without this check the slice below would fail on an empty array with a less useful
            // exception.
            if (steps.Length == 0) throw new IOException("The data folder itself cannot be removed");
            var parent = TryOpenFolder(steps[..^1]);
            if (parent < 0) return;
            try
            {
                if (unlinkat(parent, steps[^1], flags) == 0) return;
                var error = Marshal.GetLastPInvokeError();
                // A name that is already gone, like a missing parent above, counts as removed, so
                // a call may be repeated.
                if (error is NoSuchName) return;
                throw error is IsFolder ? new IOException($"{string.Join('/', steps)} is a folder") : Failure(error, string.Join('/', steps));
            }
            finally
            {
                CloseUnlessRoot(parent);
            }
        }

        /// <returns>The handle of the folder that holds the name; -1 when that is missing and <paramref name="missingIsNull"/>.</returns>
        private int OpenParent(string[] steps, bool missingIsNull)
        {
            if (steps.Length == 0) throw new IOException("The data folder is no file");
            // The last step is left unopened: it may be missing, and its caller decides how to
            // treat it.
            var parent = TryOpenFolder(steps[..^1]);
            if (parent < 0 && !missingIsNull) throw new IOException($"The folder of {string.Join('/', steps)} is missing or is no folder");
            return parent;
        }

        /// <returns>-1 when a step is missing, is a link or is no folder.</returns>
        private int TryOpenFolder(string[] steps)
        {
            // Expects each step to be one plain name, because NoFollow covers just the last part
            // of the path that openat gets. With no steps it returns the root handle itself, which
            // the caller must not close directly.
            var folder = _root;
            foreach (var step in steps)
            {
                var next = openat(folder, step, ReadOnly | Flags.Folder | NonBlocking | Flags.NoFollow | CloseOnExec, 0);
                // The folder above is closed before the result is looked at, so a failed step
                // leaves no handle open.
                CloseUnlessRoot(folder);
                if (next < 0) return -1;
                folder = next;
            }

            return folder;
        }

        private void CloseUnlessRoot(int handle)
        {
            // Ignores -1, so the finally blocks can pass on a handle that was not obtained.
            if (handle >= 0 && handle != _root) close(handle);
        }

        private static int Check(int result, string what) => result >= 0 ? result : throw Failure(Marshal.GetLastPInvokeError(), what);

        /// <summary>
        /// HResult holds the bare errno, as .NET's own file errors do on Unix, so a caller can tell
        /// the cases apart without reading the message.
        /// </summary>
        private static IOException Failure(int error, string what) =>
            new($"{what}: {Marshal.GetPInvokeErrorMessage(error)}") { HResult = error };

        /// <summary>
        /// SetLastError is what makes GetLastPInvokeError valid after the call; an import that
        /// lacks it leaves the recorded value as it was.
        /// </summary>
        [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
        private static partial int open(string path, int flags);

        [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
        private static partial int openat(int folder, string path, int flags, int mode);

        [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
        private static partial int mkdirat(int folder, string path, int mode);

        [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
        private static partial int renameat(int fromFolder, string from, int toFolder, string to);

        [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
        private static partial int unlinkat(int folder, string path, int flags);

        [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
        private static partial int fchmodat(int folder, string path, int mode, int flags);

        /// <summary>
        /// The answer must point to AnswerSize bytes, as the kernel writes the whole structure
        /// whatever the mask asks for.
        /// </summary>
        [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
        private static partial int statx(int folder, string path, int flags, uint mask, byte* answer);

        [LibraryImport("libc", SetLastError = true)]
        private static partial int fchmod(int handle, int mode);

        [LibraryImport("libc", SetLastError = true)]
        private static partial int fsync(int handle);

        [LibraryImport("libc", SetLastError = true)]
        private static partial int flock(int handle, int operation);

        [LibraryImport("libc")]
        private static partial int close(int handle);

        /// <summary>
        /// On success the listing takes over the handle, and closedir closes both.
        /// </summary>
        [LibraryImport("libc", SetLastError = true)]
        private static partial nint fdopendir(int handle);

        /// <summary>
        /// Gives 0 at the end, and also on an error. The entry may be overwritten by the next call,
        /// so its name is turned into a string first.
        /// </summary>
        [LibraryImport("libc")]
        private static partial nint readdir(nint listing);

        [LibraryImport("libc")]
        private static partial int closedir(nint listing);
    }
}

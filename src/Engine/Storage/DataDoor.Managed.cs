/*
 * Does the file work of the data folder through .NET's own calls, with a Windows helper where the
 * system offers more. Paths come in as arrays of steps below Root; Look walks them and reports
 * what is there, and most operations ask it before they act. Open and Lock share Opened, which
 * judges the name before opening and, outside Windows, again afterwards. On Windows the parent
 * folder is held for as long as a name in it is being used, and the helper gets the folder's final
 * path to check against.
 */
using Microsoft.Win32.SafeHandles;

namespace Sudoku.Engine.Storage;

public sealed partial class DataDoor
{
    /// <summary>
    /// The same rules in the calls that every system has: no step may be a link, and the kind of what has a name is
    /// looked at before and after it is opened. On Windows every folder on the way is held while a name in it is used,
    /// what is opened is judged by its handle (no reparse point, a final path inside the folder's), and the folders
    /// have an access list of their own that lets in the user and the system alone.
    /// </summary>
    private sealed class ManagedFloor : Floor
    {
        /// <summary>
        /// HResult carries a Windows error code on Windows but the bare errno elsewhere, so Lock
        /// has to know all three forms of "somebody else has it".
        /// </summary>
        private const int SharingViolation = unchecked((int)0x80070020), WouldBlockOnLinux = 11, WouldBlockOnMac = 35;
        private const UnixFileMode OwnerOnlyFile = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        public ManagedFloor(string folder)
        {
            var made = Directory.CreateDirectory(folder);
            // A link at the data folder itself is followed once, here; links below it are refused
            // later. ResolveLinkTarget gives null for a plain folder, whose own full name is then
            // used.
            Root = Path.TrimEndingDirectorySeparator(made.ResolveLinkTarget(returnFinalTarget: true)?.FullName ?? made.FullName);
            if (OperatingSystem.IsWindows()) _final = Windows.FinalOf(Root);
        }

        // The folder's final path on Windows, against which every handle's is checked.
        private readonly string _final = "";

        public override string Root { get; }

        public override Entry Look(string[] steps)
        {
            // A step on the way that is not a real folder makes the whole path Missing, even if it
            // is a link; the last step is reported as whatever it is. No steps at all mean the
            // data folder, which is answered without a look.
            var path = Root;
            for (var depth = 0; depth < steps.Length; depth++)
            {
                path = Path.Combine(path, steps[depth]);
                var entry = Entry(path);
                if (depth == steps.Length - 1) return entry;
                if (entry.Kind is not Kind.Folder) return new Entry(Kind.Missing);
            }

            return new Entry(Kind.Folder);
        }

        public override SafeFileHandle? Open(string[] steps, Want want)
        {
            var path = FileOf(steps);
            // A missing file gives null for reading alone; the other wants create it.
            if (want is Want.Read && Look(steps).Kind is Kind.Missing) return null;
            var options = new FileStreamOptions
            {
                Mode = want switch { Want.Read => FileMode.Open, Want.InPlace => FileMode.OpenOrCreate, _ => FileMode.CreateNew },
                Access = want is Want.Read ? FileAccess.Read : FileAccess.ReadWrite,
                Share = want is Want.Read ? FileShare.ReadWrite | FileShare.Delete : FileShare.Read,
            };
            if (want is not Want.Read && !OperatingSystem.IsWindows()) options.UnixCreateMode = OwnerOnlyFile;
            return Opened(steps, path, options);
        }

        /// <summary>
        /// The lock is the open handle itself, shared with nobody, so it lasts until the caller
        /// disposes it. The file is created if need be.
        /// </summary>
        public override SafeFileHandle? Lock(string[] steps)
        {
            var options = new FileStreamOptions { Mode = FileMode.OpenOrCreate, Access = FileAccess.Write, Share = FileShare.None };
            if (!OperatingSystem.IsWindows()) options.UnixCreateMode = OwnerOnlyFile;
            try
            {
                return Opened(steps, FileOf(steps), options);
            }
            catch (IOException taken) when (taken.HResult is SharingViolation or WouldBlockOnLinux or WouldBlockOnMac)
            {
                // Null means that the file is taken; other failures go on to the caller.
                return null;
            }
        }

        public override void MakeFolder(string[] steps)
        {
            var path = FileOf(steps);
            if (OperatingSystem.IsWindows())
            {
                using (Windows.Hold(Root, _final, steps[..^1])) Directory.CreateDirectory(path);
                // The access list is set after the folder exists, and also on one that was already
                // there, as CreateDirectory accepts that.
                Windows.MakeOwnerOnly(path, _final);
            }
            else Directory.CreateDirectory(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }

        public override void Rename(string[] from, string[] to)
        {
            var (source, target) = (FileOf(from), FileOf(to));
            // A folder at the target is refused before anything moves, while a file there is
            // replaced.
            if (Look(to).Kind is Kind.Folder) throw new OddException(Kind.Folder);
            using var held = HeldOnWindows(from[..^1]);
            using var heldToo = HeldOnWindows(to[..^1]);
            if (OperatingSystem.IsWindows()) Windows.Move(source, target, _final);
            else if (Look(from).Kind is Kind.Folder) Directory.Move(source, target);
            else File.Move(source, target, overwrite: true);
        }

        public override void Remove(string[] steps)
        {
            var entry = Look(steps);
            // Removing what is not there counts as done, so a call may be repeated.
            if (entry.Kind is Kind.Missing) return;
            if (entry.Kind is Kind.Folder) throw new IOException($"{string.Join('/', steps)} is a folder");

            // A link to a folder is removed as a folder is, and what it leads to is left alone.
            using var held = HeldOnWindows(steps[..^1]);
            var path = FileOf(steps);
            if (OperatingSystem.IsWindows()) Windows.Remove(path, _final);
            else if (Directory.Exists(path)) Directory.Delete(path);
            else File.Delete(path);
        }

        public override void RemoveFolder(string[] steps)
        {
            using var held = HeldOnWindows(steps[..^1]);
            if (OperatingSystem.IsWindows()) Windows.Remove(FileOf(steps), _final);
            else Directory.Delete(FileOf(steps));
        }

        public override List<string> List(string[] steps)
        {
            if (Look(steps).Kind is not Kind.Folder) return [];
            using var held = HeldOnWindows(steps);
            // The names are copied into a list before the hold on the folder ends.
            return [.. new DirectoryInfo(FileOf(steps)).EnumerateFileSystemInfos().Select(entry => entry.Name)];
        }

        // Windows keeps the names of a folder in its journal, and cannot open a folder for this.
        public override void SyncFolder(string[] steps)
        {
        }

        public override string SocketPath(string name) => Path.Combine(Root, name);

        public override void MakeOwnerOnly(string[] steps)
        {
            if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(FileOf(steps), OwnerOnlyFile);
        }

        public override List<(string[] Steps, Kind Kind)> Tighten()
        {
            if (OperatingSystem.IsWindows())
            {
                Windows.MakeOwnerOnly(Root, _final);
                return [];
            }

            var folder = new DirectoryInfo(Root);
            // The mask can only take rights away: 0755 becomes 0700, and a right the owner lacks
            // stays missing. What lies inside the folder is not touched here.
            folder.UnixFileMode &= UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
            return [];
        }

        public override bool IsWhereItWas() => Directory.Exists(Root);

        public override void Dispose()
        {
        }

        /// <summary>
        /// FileInfo.Exists is false for a folder, so a second look as a folder follows. If that
        /// fails too, a link target still tells a dangling link from a missing name.
        /// </summary>
        private static Entry Entry(string path)
        {
            FileSystemInfo info = new FileInfo(path);
            if (!info.Exists)
            {
                info = new DirectoryInfo(path);
                if (!info.Exists) return new Entry(info.LinkTarget is null ? Kind.Missing : Kind.Link);
            }

            // Links are sorted out before folders, or a link to a folder would pass for one.
            if (info.Attributes.HasFlag(FileAttributes.ReparsePoint) || info.LinkTarget is not null) return new Entry(Kind.Link);
            if (info is DirectoryInfo) return new Entry(Kind.Folder);
            if (info.Attributes.HasFlag(FileAttributes.Device)) return new Entry(Kind.Device);
            return new Entry(Kind.File, ((FileInfo)info).Length);
        }

        private SafeFileHandle Opened(string[] steps, string path, FileStreamOptions options)
        {
            // Missing is let through because the open may create the file; any other kind but a
            // plain file is refused before it is opened.
            if (Look(steps).Kind is not (Kind.File or Kind.Missing) and var before) throw new OddException(before);
            if (OperatingSystem.IsWindows())
            {
                using (Windows.Hold(Root, _final, steps[..^1])) return Windows.OpenFile(path, _final, options.Mode, options.Access, options.Share);
            }

            var handle = File.OpenHandle(path, options.Mode, options.Access, options.Share, options.Options);
            // FileMode.Open is used for reading, which leaves the rights alone. For the other
            // modes the mask keeps the owner's three bits, so 0644 becomes 0600, also on a file
            // that was there before.
            if (!OperatingSystem.IsWindows() && options.Mode is not FileMode.Open) File.SetUnixFileMode(handle, File.GetUnixFileMode(handle) & (UnixFileMode)0x1C0);
            // The name may have changed hands between the first look and the open, so it is looked
            // at again, and the handle is closed if it no longer names a plain file.
            if (Look(steps).Kind is not Kind.File and var after)
            {
                handle.Dispose();
                throw new OddException(after);
            }

            return handle;
        }

        /// <summary>
        /// Gives null on other systems, which a using declaration accepts and ignores.
        /// </summary>
        private IDisposable? HeldOnWindows(string[] steps) => OperatingSystem.IsWindows() ? Windows.Hold(Root, _final, steps) : null;

        private string FileOf(string[] steps) => Path.Combine([Root, .. steps]);
    }
}

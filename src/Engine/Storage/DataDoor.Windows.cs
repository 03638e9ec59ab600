using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using System.Security.Principal;
using Microsoft.Win32.SafeHandles;

namespace Sudoku.Engine.Storage;

/// <summary>Where a handle's final path lies, as Windows names it.</summary>
public static class FinalPath
{
    /// <summary>
    /// Whether <paramref name="path"/> is <paramref name="folder"/> or lies inside it: both as Windows gives them,
    /// with or without the long-path prefix, in any case, with either separator.
    /// </summary>
    public static bool IsInside(string path, string folder)
    {
        var (inner, outer) = (Plain(path), Plain(folder).TrimEnd('\\'));
        if (outer.Length == 0 || !inner.StartsWith(outer, StringComparison.OrdinalIgnoreCase)) return false;
        return inner.Length == outer.Length || inner[outer.Length] == '\\';
    }

    private static string Plain(string path)
    {
        path = path.Replace('/', '\\');
        if (path.StartsWith(@"\\?\UNC\", StringComparison.OrdinalIgnoreCase)) return @"\\" + path[8..];
        if (path.StartsWith(@"\\?\", StringComparison.Ordinal) || path.StartsWith(@"\\.\", StringComparison.Ordinal)) return path[4..];
        return path;
    }
}

public sealed partial class DataDoor
{
    /// <summary>
    /// The calls of Windows that stand in for opening from a held folder: each folder on the way is opened without
    /// following a reparse point and held, so that none can be moved or swapped for a link while a name in it is used;
    /// what is opened is opened itself, not what it points to, and its handle decides.
    /// </summary>
    [SupportedOSPlatform("windows")]
    private static partial class Windows
    {
        private const uint ReadAttributes = 0x80, Delete = 0x10000, ReadControl = 0x20000, WriteDac = 0x40000, GenericRead = 0x80000000, GenericWrite = 0x40000000;
        private const uint ShareRead = 1, ShareWrite = 2, ShareDelete = 4;
        private const uint CreateNew = 1, OpenExisting = 3, OpenAlways = 4;
        private const uint BackupSemantics = 0x02000000, OpenReparsePoint = 0x00200000;
        private const uint DirectoryAttribute = 0x10, ReparsePointAttribute = 0x400, DiskFile = 1;
        private const int FileObject = 1, NotFound = 2, PathNotFound = 3, AccessDenied = 5, FileExists = 80;
        private const uint DaclInformation = 4, ProtectedDacl = 0x80000000;
        private const int RenameInformation = 3, DispositionInformation = 4, RenameNameLengthOffset = 16, RenameNameOffset = 20;

        /// <summary>The folder's final path, found once.</summary>
        public static string FinalOf(string folder)
        {
            using var handle = Create(folder, ReadAttributes, ShareRead | ShareWrite | ShareDelete, OpenExisting, BackupSemantics);
            return FinalOf(handle);
        }

        /// <summary>Opens and holds the folders of <paramref name="steps"/>, the root first, each checked.</summary>
        public static Held Hold(string root, string rootFinal, string[] steps)
        {
            var held = new Held();
            try
            {
                var path = root;
                for (var depth = 0; depth <= steps.Length; depth++)
                {
                    if (depth > 0) path = Path.Combine(path, steps[depth - 1]);

                    // Without the sharing of deletion the folder can be neither renamed nor removed while it is held.
                    var handle = Create(path, ReadAttributes, ShareRead | ShareWrite, OpenExisting, BackupSemantics | OpenReparsePoint);
                    held.Add(handle);
                    if (Check(handle, rootFinal) is not Kind.Folder and var kind) throw new OddException(kind);
                }

                return held;
            }
            catch
            {
                held.Dispose();
                throw;
            }
        }

        /// <summary>Opens the file itself, a link as a link, made where <paramref name="mode"/> asks, and checks its handle.</summary>
        /// <exception cref="OddException">It is not a regular file inside the folder.</exception>
        public static SafeFileHandle OpenFile(string path, string rootFinal, FileMode mode, FileAccess access, FileShare share)
        {
            var disposition = mode switch { FileMode.Open => OpenExisting, FileMode.OpenOrCreate => OpenAlways, _ => CreateNew };
            var rights = (access.HasFlag(FileAccess.Read) ? GenericRead : 0) | (access.HasFlag(FileAccess.Write) ? GenericWrite : 0);
            var sharing = (share.HasFlag(FileShare.Read) ? ShareRead : 0) | (share.HasFlag(FileShare.Write) ? ShareWrite : 0) | (share.HasFlag(FileShare.Delete) ? ShareDelete : 0);
            var handle = disposition is OpenAlways ? OpenOrCreate(path, rights, sharing) : Create(path, rights, sharing, disposition, OpenReparsePoint);
            if (Check(handle, rootFinal) is not Kind.File and var kind)
            {
                handle.Dispose();
                throw new OddException(kind);
            }

            return handle;
        }

        /// <summary>Gives the folder an access list of its own that lets in its user and the system alone, and that what is made in it inherits.</summary>
        public static void MakeOwnerOnly(string path, string rootFinal)
        {
            using var handle = Create(path, ReadAttributes | ReadControl | WriteDac, ShareRead | ShareWrite | ShareDelete, OpenExisting, BackupSemantics | OpenReparsePoint);
            if (Check(handle, rootFinal) is not Kind.Folder and var kind) throw new OddException(kind);
            var user = WindowsIdentity.GetCurrent().User?.Value ?? throw new IOException("the user has no security identifier");
            if (!ConvertStringSecurityDescriptorToSecurityDescriptorW($"D:P(A;OICI;FA;;;{user})(A;OICI;FA;;;SY)", 1, out var descriptor, 0))
                throw Failure(Marshal.GetLastPInvokeError(), path);
            try
            {
                if (!GetSecurityDescriptorDacl(descriptor, out _, out var dacl, out _)) throw Failure(Marshal.GetLastPInvokeError(), path);
                var error = SetSecurityInfo(handle, FileObject, DaclInformation | ProtectedDacl, 0, 0, dacl, 0);

                // A file system without access lists (a memory card's, say) keeps what it has.
                if (error != 0 && error != 1 && error != 50) throw Failure((int)error, path);
            }
            finally
            {
                LocalFree(descriptor);
            }
        }

        /// <summary>
        /// Gives what has the name <paramref name="from"/>, a link itself and not what it leads to, the name
        /// <paramref name="to"/>, in place of a file there.
        /// </summary>
        public static void Move(string from, string to, string rootFinal)
        {
            using var handle = OpenToChange(from, rootFinal);
            var name = to.AsSpan();
            var information = new byte[RenameNameOffset + (name.Length + 1) * sizeof(char)];
            information[0] = 1;
            BitConverter.TryWriteBytes(information.AsSpan(RenameNameLengthOffset), name.Length * sizeof(char));
            MemoryMarshal.AsBytes(name).CopyTo(information.AsSpan(RenameNameOffset));
            if (!SetFileInformationByHandle(handle, RenameInformation, information, (uint)information.Length)) throw Failure(Marshal.GetLastPInvokeError(), from);
        }

        /// <summary>Removes what has the name, a link itself and not what it leads to; a folder only when it is empty.</summary>
        public static void Remove(string path, string rootFinal)
        {
            using var handle = OpenToChange(path, rootFinal);
            byte[] information = [1, 0, 0, 0];
            if (!SetFileInformationByHandle(handle, DispositionInformation, information, (uint)information.Length)) throw Failure(Marshal.GetLastPInvokeError(), path);
        }

        // What is moved or removed is opened itself; where its handle still names a place outside the folder, the system
        // has followed a link that it does not show as one, and that place is left alone.
        private static SafeFileHandle OpenToChange(string path, string rootFinal)
        {
            var handle = Create(path, Delete | ReadAttributes, ShareRead | ShareWrite | ShareDelete, OpenExisting, BackupSemantics | OpenReparsePoint);
            if (FinalPath.IsInside(FinalOf(handle), rootFinal)) return handle;
            handle.Dispose();
            throw new IOException($"{path} leads outside the folder and is left as it is");
        }

        private static Kind Check(SafeFileHandle handle, string rootFinal)
        {
            if (GetFileType(handle) != DiskFile) return Kind.Device;
            if (!GetFileInformationByHandle(handle, out var information)) throw Failure(Marshal.GetLastPInvokeError(), "the handle");
            if ((information.Attributes & ReparsePointAttribute) != 0) return Kind.Link;
            if (!FinalPath.IsInside(FinalOf(handle), rootFinal)) return Kind.Link;
            return (information.Attributes & DirectoryAttribute) != 0 ? Kind.Folder : Kind.File;
        }

        private static unsafe string FinalOf(SafeFileHandle handle)
        {
            var buffer = new char[512];
            while (true)
            {
                uint length;
                fixed (char* start = buffer) length = GetFinalPathNameByHandleW(handle, start, (uint)buffer.Length, 0);
                if (length == 0) throw Failure(Marshal.GetLastPInvokeError(), "the handle's path");
                if (length < buffer.Length) return new string(buffer, 0, (int)length);
                buffer = new char[length];
            }
        }

        // Made only where nothing has the name, not even a link to nothing, which a system may follow on making a file
        // even when it is asked to open the link itself: what exists and cannot be opened is such a link.
        private static SafeFileHandle OpenOrCreate(string path, uint rights, uint sharing)
        {
            for (var attempt = 0; attempt < 3; attempt++)
            {
                if (TryCreate(path, rights, sharing, OpenExisting, OpenReparsePoint, out var error) is { } existing) return existing;
                if (error is NotFound && TryCreate(path, rights, sharing, CreateNew, OpenReparsePoint, out error) is { } made) return made;
                if (error is not (NotFound or FileExists)) throw Failure(error, path);
            }

            throw new OddException(Kind.Link);
        }

        private static SafeFileHandle Create(string path, uint rights, uint sharing, uint disposition, uint flags) =>
            TryCreate(path, rights, sharing, disposition, flags, out var error) ?? throw Failure(error, path);

        private static SafeFileHandle? TryCreate(string path, uint rights, uint sharing, uint disposition, uint flags, out int error)
        {
            var handle = CreateFileW(path, rights, sharing, 0, disposition, flags, 0);
            error = handle.IsInvalid ? Marshal.GetLastPInvokeError() : 0;
            if (!handle.IsInvalid) return handle;
            handle.Dispose();
            return null;
        }

        private static Exception Failure(int error, string what)
        {
            var message = $"{what}: {Marshal.GetPInvokeErrorMessage(error)}";
            return error switch
            {
                NotFound => new FileNotFoundException(message),
                PathNotFound => new DirectoryNotFoundException(message),
                AccessDenied => new UnauthorizedAccessException(message),
                _ => new IOException(message) { HResult = unchecked((int)0x80070000) | error },
            };
        }

        [StructLayout(LayoutKind.Sequential)]
        private struct FileInformation
        {
            public uint Attributes;
            public ulong Created, Accessed, Written;
            public uint Volume, SizeHigh, SizeLow, Links, IndexHigh, IndexLow;
        }

        [LibraryImport("kernel32.dll", SetLastError = true, StringMarshalling = StringMarshalling.Utf16)]
        private static partial SafeFileHandle CreateFileW(string name, uint rights, uint sharing, nint security, uint disposition, uint flags, nint template);

        [LibraryImport("kernel32.dll", SetLastError = true)]
        [return: MarshalAs(UnmanagedType.Bool)]
        private static partial bool SetFileInformationByHandle(SafeFileHandle handle, int kind, byte[] information, uint length);

        [LibraryImport("kernel32.dll", SetLastError = true)]
        [return: MarshalAs(UnmanagedType.Bool)]
        private static partial bool GetFileInformationByHandle(SafeFileHandle handle, out FileInformation information);

        [LibraryImport("kernel32.dll", SetLastError = true)]
        private static unsafe partial uint GetFinalPathNameByHandleW(SafeFileHandle handle, char* path, uint length, uint flags);

        [LibraryImport("kernel32.dll")]
        private static partial uint GetFileType(SafeFileHandle handle);

        [LibraryImport("advapi32.dll", SetLastError = true, StringMarshalling = StringMarshalling.Utf16)]
        [return: MarshalAs(UnmanagedType.Bool)]
        private static partial bool ConvertStringSecurityDescriptorToSecurityDescriptorW(string text, uint revision, out nint descriptor, nint size);

        [LibraryImport("advapi32.dll", SetLastError = true)]
        [return: MarshalAs(UnmanagedType.Bool)]
        private static partial bool GetSecurityDescriptorDacl(
            nint descriptor, [MarshalAs(UnmanagedType.Bool)] out bool present, out nint dacl, [MarshalAs(UnmanagedType.Bool)] out bool defaulted);

        [LibraryImport("advapi32.dll")]
        private static partial uint SetSecurityInfo(SafeFileHandle handle, int type, uint information, nint owner, nint group, nint dacl, nint sacl);

        [LibraryImport("kernel32.dll")]
        private static partial nint LocalFree(nint memory);

        /// <summary>Folders held open for the length of one call.</summary>
        public sealed class Held : List<SafeFileHandle>, IDisposable
        {
            public void Dispose()
            {
                foreach (var handle in this) handle.Dispose();
                Clear();
            }
        }
    }
}

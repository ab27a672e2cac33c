using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Cragloft.Engine.Storage;

/// <summary>
/// Opens only plain files, and links them. A pipe in a file's place would block the opening until something reads or writes
/// at its other end, and a device would never end, so on Linux the file is opened without waiting and its type looked at
/// before use. A file that is written is never reached through a link, so that nothing placed in a folder can lead a write
/// out of it.
/// </summary>
static class RegularFile
{
    const int OpenReadOnly = 0, OpenWriteOnly = 0x1, Create = 0x40, Exclusive = 0x80, Append = 0x400;
    const int OpenWithoutWaiting = 0x800, OpenClosedOnExec = 0x80000;
    const int EmptyPath = 0x1000, WantType = 0x1, WantLinks = 0x4, TypeBits = 0xF000, Regular = 0x8000;
    const int StatusSize = 256, LinksOffset = 16, ModeOffset = 28;
    const int NotPermitted = 1, NoDevice = 6, WouldWait = 11, Forbidden = 13, IsFolder = 21, TooManyLinks = 40;
    const int CreatedMode = 0b110_110_110;

    /// <summary>The flag that refuses a link as the last part of a path, which has another value on some processors.</summary>
    static readonly int NoFollow = RuntimeInformation.ProcessArchitecture
        is Architecture.Arm or Architecture.Arm64 or Architecture.Ppc64le ? 0x8000 : 0x20000;

    /// <summary>
    /// Stands in, within one flow of work and what it starts, for the C library's call that tells a file's type, so that a
    /// library without the call can be met on any machine. Nothing here sets it; a test does, by its name.
    /// </summary>
    static readonly AsyncLocal<StatusCall?> StatusStandIn = new();

    /// <summary>The library's own call, bound only when it is first made, as a missing one must be.</summary>
    static readonly StatusCall LibraryStatus = (file, path, flags, mask, status) => statx(file, path, flags, mask, status);

    delegate int StatusCall(int file, string path, int flags, uint mask, byte[] status);

    public static SafeFileHandle OpenForReading(string path)
    {
        if (!OperatingSystem.IsLinux())
            return File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        var handle = new SafeFileHandle(open(path, OpenReadOnly | OpenWithoutWaiting | OpenClosedOnExec, 0), ownsHandle: true);
        if (handle.IsInvalid)
        {
            handle.Dispose();

            // For the usual messages: missing, forbidden and the like.
            return File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        }
        // A system that cannot tell the type still reads without waiting, and never past the reader's bound.
        if (StatusOf(handle) is not { } status || status.Regular)
            return handle;
        handle.Dispose();
        throw new IOException($"{Path.GetFileName(path)} is not a plain file.");
    }

    /// <summary>
    /// Opens a plain file for writing, or makes it: kept as it is, appended to, or made anew where nothing stands at its name.
    /// A link, a pipe, a device or a folder at the name is refused, and so, where it is appended to, is a file that has
    /// more names than this one.
    /// </summary>
    /// <param name="share">With <see cref="FileShare.None"/>, the file is locked against every other such opening.</param>
    /// <exception cref="RefusedFileException">What stands at the name is not to be written.</exception>
    public static FileStream OpenForWriting(string path, FileMode mode, FileShare share = FileShare.Read)
    {
        int flags = mode switch
        {
            FileMode.OpenOrCreate => Create,
            FileMode.Append => Create | Append,
            FileMode.CreateNew => Create | Exclusive,
            _ => throw new ArgumentOutOfRangeException(nameof(mode), mode, "A file is kept, appended to or made anew."),
        };
        if (!OperatingSystem.IsLinux())
            return OpenByLibrary(path, mode, share);
        var handle = new SafeFileHandle(
            open(path, flags | OpenWriteOnly | OpenWithoutWaiting | OpenClosedOnExec | NoFollow, CreatedMode), ownsHandle: true);
        if (handle.IsInvalid)
        {
            int error = Marshal.GetLastPInvokeError();
            handle.Dispose();
            throw OpeningFailure(path, error);
        }
        try
        {
            if (StatusOf(handle) is { } status && (!status.Regular || mode == FileMode.Append && status.Links > 1))
                throw status.Regular ? Linked(path) : NotPlain(path);

            if (share == FileShare.None)
                return new LockedFile(path, handle);
            var stream = new FileStream(handle, FileAccess.Write);
            if (mode == FileMode.Append)
                stream.Seek(0, SeekOrigin.End);
            return stream;
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    /// <summary>Gives a file's content a second name, without copying it; false where that cannot be done.</summary>
    public static bool TryLink(string existing, string newName) => OperatingSystem.IsLinux() && link(existing, newName) == 0;

    static FileStream OpenByLibrary(string path, FileMode mode, FileShare share)
    {
        try
        {
            return new FileStream(path, mode, FileAccess.Write, share);
        }
        catch (UnauthorizedAccessException) when (mode != FileMode.CreateNew && Path.Exists(path))
        {
            throw Directory.Exists(path) ? NotPlain(path) : Unwritable(path);
        }
    }

    /// <summary>What stands at the name is named; a folder that refuses a new file gets the library's usual words.</summary>
    static Exception OpeningFailure(string path, int error)
    {
        bool standing = Path.Exists(path);
        return error switch
        {
            TooManyLinks when standing => Linked(path),
            NoDevice or IsFolder when standing => NotPlain(path),
            Forbidden or NotPermitted when standing => Unwritable(path),
            Forbidden or NotPermitted => new UnauthorizedAccessException($"Access to the path '{path}' is denied."),
            _ => new IOException($"{path} cannot be written: {Marshal.GetPInvokeErrorMessage(error)}."),
        };
    }

    /// <summary>The type and the number of names of an open file, or nothing where the system cannot tell.</summary>
    static (bool Regular, uint Links)? StatusOf(SafeFileHandle handle)
    {
        byte[] status = new byte[StatusSize];
        try
        {
            var call = StatusStandIn.Value ?? LibraryStatus;
            if (call((int)handle.DangerousGetHandle(), "", EmptyPath, WantType | WantLinks, status) != 0)
                return null;
        }
        catch (EntryPointNotFoundException)
        {
            // An older C library, which does not have the call.
            return null;
        }
        uint links = (BitConverter.ToUInt32(status, 0) & WantLinks) != 0 ? BitConverter.ToUInt32(status, LinksOffset) : 1;
        return ((BitConverter.ToUInt16(status, ModeOffset) & TypeBits) == Regular, links);
    }

    static RefusedFileException NotPlain(string path) => new($"{Path.GetFileName(path)} is not a plain file.");

    static RefusedFileException Linked(string path) => new($"{Path.GetFileName(path)} is a link, not a plain file.");

    static RefusedFileException Unwritable(string path) => new($"{Path.GetFileName(path)} cannot be written to.");

    /// <summary>
    /// A file that this process alone holds open, until it is closed. The lock is let go before the file is closed, since
    /// a process being started at that moment shares the file until it has begun, and would hold the lock that long.
    /// </summary>
    sealed class LockedFile : FileStream
    {
        const int LockExclusive = 2, LockWithoutWaiting = 4, LetGo = 8;

        readonly SafeFileHandle handle;

        public LockedFile(string path, SafeFileHandle handle)
            : base(handle, FileAccess.Write)
        {
            this.handle = handle;

            // As the library does, a file system that cannot lock at all is let be.
            if (flock(Descriptor, LockExclusive | LockWithoutWaiting) == 0 || Marshal.GetLastPInvokeError() != WouldWait)
                return;
            Dispose();
            throw new IOException($"{Path.GetFileName(path)} is in use by another process.");
        }

        int Descriptor => (int)handle.DangerousGetHandle();

        protected override void Dispose(bool disposing)
        {
            if (!handle.IsClosed)
                flock(Descriptor, LetGo);
            base.Dispose(disposing);
        }
    }

    [DllImport("libc", SetLastError = true)]
    static extern int open(string path, int flags, int mode);

    [DllImport("libc")]
    static extern int link(string existing, string newName);

    [DllImport("libc", SetLastError = true)]
    static extern int flock(int file, int operation);

    [DllImport("libc")]
    static extern int statx(int folder, string path, int flags, uint mask, [Out] byte[] status);
}

/// <summary>A file that is not written, because of what stands at its name; the message names it and says why.</summary>
public sealed class RefusedFileException(string message) : IOException(message);

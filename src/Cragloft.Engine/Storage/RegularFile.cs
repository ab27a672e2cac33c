using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Cragloft.Engine.Storage;

/// <summary>
/// Opens only plain files for reading, and links them. A pipe in a file's place would block the opening until something
/// writes to it, and a device would never end, so on Linux the file is opened without waiting and its type looked at before
/// reading.
/// </summary>
static class RegularFile
{
    const int OpenReadOnly = 0, OpenWithoutWaiting = 0x800, OpenClosedOnExec = 0x80000;
    const int EmptyPath = 0x1000, WantType = 0x1, TypeBits = 0xF000, Regular = 0x8000;
    const int StatusSize = 256, ModeOffset = 28;

    public static SafeFileHandle OpenForReading(string path)
    {
        if (!OperatingSystem.IsLinux())
            return File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        var handle = new SafeFileHandle(open(path, OpenReadOnly | OpenWithoutWaiting | OpenClosedOnExec), ownsHandle: true);
        if (handle.IsInvalid)
        {
            handle.Dispose();

            // For the usual messages: missing, forbidden and the like.
            return File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        }
        // A system that cannot tell the type still reads without waiting, and never past the reader's bound.
        byte[] status = new byte[StatusSize];
        bool regular = statx((int)handle.DangerousGetHandle(), "", EmptyPath, WantType, status) != 0
            || (BitConverter.ToUInt16(status, ModeOffset) & TypeBits) == Regular;
        if (regular)
            return handle;
        handle.Dispose();
        throw new IOException($"{Path.GetFileName(path)} is not a plain file.");
    }

    /// <summary>Gives a file's content a second name, without copying it; false where that cannot be done.</summary>
    public static bool TryLink(string existing, string newName) => OperatingSystem.IsLinux() && link(existing, newName) == 0;

    [DllImport("libc")]
    static extern int open(string path, int flags);

    [DllImport("libc")]
    static extern int link(string existing, string newName);

    [DllImport("libc")]
    static extern int statx(int folder, string path, int flags, uint mask, [Out] byte[] status);
}

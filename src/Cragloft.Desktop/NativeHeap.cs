using System.Runtime.InteropServices;

namespace Cragloft.Desktop;

/// <summary>
/// A software renderer keeps meshes and textures on the C library's heap, which by default holds on to all that it ever had.
/// </summary>
static partial class NativeHeap
{
    const int MapThreshold = -3, ArenaLimit = -8;

    /// <summary>Has large blocks go back to the system as they are freed. Only the GNU C library offers this.</summary>
    public static void KeepSmall()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out _))
            return;
        SetOption(MapThreshold, 32 << 10);
        SetOption(ArenaLimit, 2);
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}

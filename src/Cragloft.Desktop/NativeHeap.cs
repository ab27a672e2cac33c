using System.Runtime.InteropServices;

namespace Cragloft.Desktop;

/// <summary>
/// A software renderer keeps meshes and textures on the C library's heap, which by default holds on to all that it ever had.
/// </summary>
static partial class NativeHeap
{
    const string Library = "libc.so.6";

    static readonly bool CanTrim = OperatingSystem.IsLinux() && NativeLibrary.TryLoad(Library, out nint library)
        && NativeLibrary.TryGetExport(library, "malloc_trim", out _);

    /// <summary>Gives the freed blocks back to the system. Only the GNU C library offers this.</summary>
    public static void Trim()
    {
        if (CanTrim)
            Trim(keep: 0);
    }

    [LibraryImport(Library, EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);
}

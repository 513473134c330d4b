using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>
/// Hands memory that the native allocator keeps after a free back to the system. The C library on Linux keeps freed
/// pictures and textures in its heap for later use, so a scene left behind would go on counting as the process's own.
/// </summary>
internal static partial class FreedMemory
{
    private static bool isMissing = !OperatingSystem.IsLinux();

    // glibc's M_MMAP_THRESHOLD, and the size of its default before it starts to move.
    private const int MmapThreshold = -3;
    private const int LargeBlock = 128 * 1024;

    /// <summary>
    /// Has every large block come straight from the system and go straight back when freed. Left to itself, the
    /// allocator takes the size of the largest block freed so far, a decoded picture or a texture, as the size from
    /// which on it does so, and below that keeps what is freed for itself.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (isMissing)
            return;

        try
        {
            _ = mallopt(MmapThreshold, LargeBlock);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            isMissing = true;
        }
    }

    /// <summary>Hands back what is free in the allocator's heap. Does nothing where the C library has no such call.</summary>
    public static void GiveBack()
    {
        if (isMissing)
            return;

        try
        {
            _ = malloc_trim(0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            isMissing = true;
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int mallopt(int parameter, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int malloc_trim(nuint pad);
}

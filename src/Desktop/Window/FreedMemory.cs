using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>
/// Hands memory that the native allocator keeps after a free back to the system. The C library on Linux keeps freed
/// pictures and textures in its heap for later use, so a scene left behind would go on counting as the process's own.
/// </summary>
internal static partial class FreedMemory
{
    private static bool isMissing = !OperatingSystem.IsLinux();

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

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int malloc_trim(nuint pad);
}

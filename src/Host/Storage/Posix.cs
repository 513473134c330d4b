using System.Runtime.InteropServices;

namespace Host;

/// <summary>The few calls of the C library that .NET does not offer: opening a file without following a link or waiting on a pipe, and flushing a folder.</summary>
internal static class Posix
{
    /// <summary>
    /// The flags of <see cref="open"/> that differ between systems, from their headers; null where they are not known, and
    /// where files are therefore opened the ordinary way.
    /// </summary>
    public static readonly OpenFlags? Flags = KnownFlags();

    /// <remarks>
    /// Declared without the third argument: on some systems a variadic one travels apart from the others, so no call here
    /// may create a file.
    /// </remarks>
    [DllImport("libc", SetLastError = true)]
    public static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    public static extern int fsync(int descriptor);

    [DllImport("libc")]
    public static extern int close(int descriptor);

    private static OpenFlags? KnownFlags()
    {
        if (OperatingSystem.IsMacOS())
            return new(WriteOnly: 0x1, Append: 0x8, NonBlocking: 0x4, NoFollow: 0x100, CloseOnExec: 0x100_0000);
        if (!OperatingSystem.IsLinux())
            return null;
        return RuntimeInformation.ProcessArchitecture switch
        {
            Architecture.X64 or Architecture.X86 => new(0x1, 0x400, 0x800, NoFollow: 0x2_0000, 0x8_0000),
            Architecture.Arm64 or Architecture.Arm => new(0x1, 0x400, 0x800, NoFollow: 0x8000, 0x8_0000),
            _ => null,
        };
    }

    /// <summary>The values of O_WRONLY, O_APPEND, O_NONBLOCK, O_NOFOLLOW and O_CLOEXEC.</summary>
    public sealed record OpenFlags(int WriteOnly, int Append, int NonBlocking, int NoFollow, int CloseOnExec);
}

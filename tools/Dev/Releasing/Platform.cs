namespace Dev;

/// <summary>A desktop that a release is made for, and what its copy of the game is made of there.</summary>
public sealed record Platform(string Rid, string Architecture)
{
    public const string GameName = "ZAV: Match 3 Puzzle";

    /// <summary>The application bundle's name; a colon would read as a slash in the Finder.</summary>
    public const string BundleName = "ZAV Match 3 Puzzle.app";

    public const string IconName = "zav";

    private const string Program = "zav";

    public static readonly IReadOnlyList<Platform> All =
    [
        new("linux-x64", "x64"),
        new("win-x64", "x64"),
        new("osx-x64", "x64"),
        new("osx-arm64", "arm64"),
    ];

    public bool IsWindows => Rid.StartsWith("win-", StringComparison.Ordinal);

    public bool IsMac => Rid.StartsWith("osx-", StringComparison.Ordinal);

    /// <summary>The release's folder, and the archive's name without its extension.</summary>
    public string Name => $"zav-{Rid}";

    /// <summary>".zip" for Windows and macOS, whose own tools open it; ".tar.gz" for Linux, which keeps the executable's mode.</summary>
    public string ArchiveExtension => IsWindows || IsMac ? ".zip" : ".tar.gz";

    /// <summary>The folder of the program, its libraries and its content, from the release's folder.</summary>
    public string ProgramFolder => IsMac ? Path.Combine(BundleName, "Contents", "MacOS") : ".";

    public string Executable => IsWindows ? Program + ".exe" : Program;

    /// <summary>The native libraries of the window and sound, and of the drawing, by their file names on this desktop.</summary>
    public IReadOnlyList<string> NativeLibraries =>
        IsWindows ? ["SDL3.dll", "libSkiaSharp.dll"]
        : IsMac ? ["libSDL3.dylib", "libSkiaSharp.dylib"]
        : ["libSDL3.so", "libSkiaSharp.so"];

    /// <summary>The runtime's own engine, without which the executable would look for an installed .NET.</summary>
    public string Runtime =>
        IsWindows ? "coreclr.dll"
        : IsMac ? "libcoreclr.dylib"
        : "libcoreclr.so";

    public NativeFormat Format =>
        IsWindows ? NativeFormat.PortableExecutable
        : IsMac ? NativeFormat.MachO
        : NativeFormat.Elf;

    public string FormatName =>
        IsWindows ? "PE"
        : IsMac ? "Mach-O"
        : "ELF";

    public override string ToString() => Rid;

    public static Platform Named(string rid) =>
        All.FirstOrDefault(platform => platform.Rid == rid)
        ?? throw new ArgumentException(
            $"\"{rid}\" is none of the desktops a release is made for: {string.Join(", ", All)}."
        );
}

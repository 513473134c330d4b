using System.Runtime;

namespace Desktop;

/// <summary>
/// Notes which methods a start of the game compiled, in a file of the folder it is given, and has the next start compile
/// them on the other cores ahead of need, while the window opens and the first scenes are built. A start without the
/// file, or with one that is damaged or made by another build, compiles as it goes, as it always did.
/// </summary>
public static class StartupProfile
{
    public const string FileName = "startup.jit";

    /// <summary>Call it once, as early as the folder is known. The notes are written when the process ends.</summary>
    public static void Begin(string folder)
    {
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(FileName);
    }

    /// <summary>
    /// Whether the folder's notes were written after every assembly beside them, so that a start from that folder can
    /// use them. The runtime passes over notes that an assembly's new build no longer matches.
    /// </summary>
    public static bool IsCurrent(string folder)
    {
        var notes = new FileInfo(Path.Combine(folder, FileName));
        if (!notes.Exists)
            return false;
        var assemblies = Directory.EnumerateFiles(folder, "*.dll").Select(File.GetLastWriteTimeUtc);
        return assemblies.All(written => written <= notes.LastWriteTimeUtc);
    }
}

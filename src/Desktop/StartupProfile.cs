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
    /// <returns>
    /// What was done about something other than notes in their place, for the log once there is one; null if nothing was.
    /// </returns>
    public static string? Begin(string folder)
    {
        // The runtime would read a pipe there for ever, and write its notes through a link.
        var notes = Path.Combine(folder, FileName);
        var kind = RegularFile.KindOf(notes);
        string? told = null;
        if (kind is not (FileKind.None or FileKind.Regular))
        {
            var what = RegularFile.Describe(notes, kind);
            try
            {
                File.Delete(notes);
                told = $"{what}, which is no notes of the runtime's, and was removed.";
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
            {
                return $"{what}, so this start takes no notes for the next.";
            }
        }

        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(FileName);
        return told;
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

using System.Text;
using System.Text.Json;

namespace Host;

/// <summary>
/// Where the player's files are kept: a <see cref="DiskFolder"/> or a <see cref="MemoryFolder"/>. It is flat, and takes
/// plain file names only. A change that fails is an error in the log, answers false and leaves the old file as it was.
/// Its files are regular ones: whatever else stands in a file's place is read as damage, and moved aside before a write.
/// </summary>
public abstract class DataFolder
{
    private const string Forbidden = "/\\:*?\"<>|";

    /// <summary>Broken files that could not be moved aside, and so must not be written over.</summary>
    private readonly HashSet<string> stuck = [];

    private readonly List<DamagedFile> damaged = [];

    /// <summary>Why the last change of each file failed, and whether something stood in its way, until one succeeds.</summary>
    private readonly Dictionary<string, (string Told, bool IsInTheWay)> faults = [];

    /// <summary>The current world's folder.</summary>
    public static DataFolder Current => World.Current.Options.DataFolder;

    /// <summary>Whether a name can only mean a file directly in the folder. Any other is an <see cref="ArgumentException"/>.</summary>
    public static bool IsPlainName(string name) =>
        name.Length > 0 && name[^1] is not ('.' or ' ') && !name.Any(c => char.IsControl(c) || Forbidden.Contains(c));

    /// <summary>Why the last change of a file failed, for the player; null once a change of it has succeeded since.</summary>
    public string? FaultOf(string name) => faults.TryGetValue(name, out var fault) ? fault.Told : null;

    /// <summary>
    /// Whether the last change of a file failed because something stood in its way (see <see cref="InTheWayException"/>),
    /// and not because the folder or its disk refused it; false once a change of it has succeeded since.
    /// </summary>
    public bool IsInTheWay(string name) => faults.TryGetValue(name, out var fault) && fault.IsInTheWay;

    /// <summary>Whether anything stands under the name: a file, or whatever else is in its place.</summary>
    public bool Exists(string name) => KindOf(Plain(name)) != FileKind.None;

    /// <summary>A file's bytes, or null if there is no such file.</summary>
    /// <param name="throughLink">
    /// Whether a link to a regular file is read too: for a file that the game only reads, and its owner may keep elsewhere.
    /// </param>
    /// <exception cref="IOException">It is there but cannot be read, or is no regular file.</exception>
    public byte[]? ReadBytes(string name, bool throughLink = false)
    {
        try
        {
            return Exists(name) ? ReadFile(name, throughLink) : null;
        }
        catch (UnauthorizedAccessException denied)
        {
            throw new IOException(denied.Message, denied);
        }
    }

    /// <inheritdoc cref="ReadBytes"/>
    /// <summary>A file's text, or null if there is no such file.</summary>
    public string? ReadText(string name, bool throughLink = false) =>
        ReadBytes(name, throughLink) is { } bytes ? Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF') : null;

    /// <summary>
    /// Parses a text file; null if there is none. One that cannot be read, or that <paramref name="parse"/> rejects with a
    /// <see cref="JsonException"/> or a <see cref="FormatException"/>, is moved aside with a warning, and its copy from
    /// before its last change takes its place if that parses; else it counts as absent.
    /// </summary>
    public T? Load<T>(string name, Func<string, T> parse)
        where T : class
    {
        try
        {
            return ReadText(name) is { } text ? parse(text) : null;
        }
        catch (Exception fault) when (IsDamage(fault))
        {
            var newName = MoveAside(name);
            if (newName is not null)
                Log.Warning($"{name} is damaged and was kept as {newName}: {fault.Message}");
            var previous = LoadPrevious(name, parse);
            damaged.Add(new(name, newName, previous is not null));
            return previous;
        }
    }

    /// <summary>The files that <see cref="Load"/> found damaged, in order.</summary>
    public IReadOnlyList<DamagedFile> Damaged => damaged;

    /// <summary>Where <see cref="Write(string, byte[])"/> keeps a file's bytes from before its last change.</summary>
    public static string PreviousOf(string name) => name + ".previous";

    /// <summary>
    /// Replaces a file whole: whatever happens, it holds either the old bytes or the new. The old are kept as the file's
    /// <see cref="PreviousOf"/>.
    /// </summary>
    public bool Write(string name, byte[] bytes) =>
        Change(
            name,
            "written",
            () =>
            {
                MoveStrayAside(name);
                Replace(name, bytes);
            }
        );

    /// <inheritdoc cref="Write(string, byte[])"/>
    public bool Write(string name, string text) => Write(name, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Adds a line to a file. One that would grow past <paramref name="maxBytes"/> first becomes "name.old", in place of
    /// the last such file.
    /// </summary>
    public bool AppendLine(string name, string line, int maxBytes) =>
        Change(
            name,
            "added to",
            () =>
            {
                var bytes = Encoding.UTF8.GetBytes(line + "\n");
                MoveStrayAside(name);
                if (SizeOf(name) + bytes.Length > maxBytes)
                    Rename(name, name + ".old");
                Append(name, bytes);
            }
        );

    /// <summary>Removes a file if there is one.</summary>
    public bool Delete(string name) => Change(name, "deleted", () => Remove(name));

    /// <summary>Renames a file to the first free one of "name.broken-1", "name.broken-2" and so on.</summary>
    /// <returns>The new name. Null if it could not be moved; it is then never written over.</returns>
    public string? MoveAside(string name)
    {
        var newName = FreeBrokenName(name);
        if (Change(name, "moved aside", () => Rename(name, newName)))
            return newName;

        if (Exists(name))
            stuck.Add(name);
        return null;
    }

    protected abstract FileKind KindOf(string name);

    /// <summary>Null if there is no such regular file.</summary>
    protected abstract long? SizeOf(string name);

    /// <inheritdoc cref="ReadBytes"/>
    protected abstract byte[] ReadFile(string name, bool throughLink);

    /// <summary>Replaces a file whole, and keeps what it held before as its <see cref="PreviousOf"/>.</summary>
    protected abstract void Replace(string name, byte[] bytes);

    protected abstract void Append(string name, byte[] bytes);

    /// <summary>Takes the place of any file that has the new name.</summary>
    protected abstract void Rename(string name, string newName);

    protected abstract void Remove(string name);

    private static bool IsDamage(Exception fault) => fault is JsonException or FormatException or IOException;

    // The copy is only ever a step behind, and becomes the file again, so that the next start finds it too.
    private T? LoadPrevious<T>(string name, Func<string, T> parse)
        where T : class
    {
        try
        {
            if (ReadText(PreviousOf(name)) is not { } text || parse(text) is not { } previous)
                return null;
            if (!Exists(name))
                Write(name, text);
            Log.Warning($"{name} was replaced by its copy from before its last change.");
            return previous;
        }
        catch (Exception fault) when (IsDamage(fault))
        {
            return null;
        }
    }

    private string FreeBrokenName(string name) =>
        Enumerable.Range(1, int.MaxValue).Select(n => $"{name}.broken-{n}").First(free => !Exists(free));

    // A folder, a link or a pipe under a file's name is no file of the game's, and nothing is written into it or through
    // it; but it may be somebody's, so it is kept.
    private void MoveStrayAside(string name)
    {
        if (KindOf(name) is FileKind.None or FileKind.Regular)
            return;
        var newName = FreeBrokenName(name);
        Rename(name, newName);
        Log.Warning($"{name} was no regular file, and was kept as {newName} to make way for the game's own.");
    }

    private static string Plain(string name) =>
        IsPlainName(name) ? name : throw new ArgumentException($"'{name}' is not a plain file name.", nameof(name));

    private bool Change(string name, string verb, Action change)
    {
        try
        {
            if (stuck.Contains(Plain(name)))
                throw new InTheWayException("It is damaged, and is kept as it is.");
            change();
            faults.Remove(name);
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            var told = $"{name} could not be {verb}: {fault.Message}";
            faults[name] = (told, fault is InTheWayException);
            Log.Error(told);
            return false;
        }
    }
}

/// <summary>A file that would not load: the name it is kept under, if it could be moved, and whether its previous copy took its place.</summary>
public sealed record DamagedFile(string Name, string? KeptAs, bool IsRestored);

/// <summary>The game cannot start on a data folder. The message is meant for the player.</summary>
public sealed class DataFolderException(string message, Exception? cause = null) : Exception(message, cause);

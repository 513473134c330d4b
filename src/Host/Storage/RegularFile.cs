using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Host;

/// <summary>What stands at a path: a link itself, and not what it leads to.</summary>
public enum FileKind
{
    None,
    Regular,
    Folder,
    Link,

    /// <summary>A pipe, a socket or a device, which a read could wait on for ever.</summary>
    Special,
}

/// <summary>
/// The game's own files on disk. It reads and writes regular files only: never through a link, which could lead out of
/// its folders, and never a pipe or a device in a file's place, on which it would wait. Whatever else stands in the way
/// is an <see cref="InTheWayException"/> that says what it is.
/// </summary>
public static class RegularFile
{
    public static FileKind KindOf(string path)
    {
        var entry = new FileInfo(path);
        if (entry.LinkTarget is not null)
            return FileKind.Link;
        if (Directory.Exists(path))
            return FileKind.Folder;
        if (!entry.Exists)
            return FileKind.None;
        if (Posix.Flags is null)
            return FileKind.Regular;

        // Only an open tells a pipe from a file, and one that cannot be read is of no more use to the game.
        try
        {
            Open(path, FileAccess.Read).Dispose();
            return FileKind.Regular;
        }
        catch (IOException)
        {
            return FileKind.Special;
        }
    }

    /// <summary>Says what stands at a path that is no regular file, for a message.</summary>
    public static string Describe(string path, FileKind kind) =>
        kind switch
        {
            FileKind.Link => $"'{path}' is a link to '{new FileInfo(path).LinkTarget}'",
            FileKind.Folder => $"'{path}' is a folder",
            FileKind.Special => $"'{path}' is not a regular file that the game can read",
            FileKind.None => $"'{path}' is not there",
            _ => $"'{path}' is a file",
        };

    /// <param name="throughLink">Whether a link to a regular file is read too.</param>
    /// <exception cref="IOException">It is no regular file, or cannot be read.</exception>
    public static byte[] ReadAllBytes(string path, bool throughLink = false)
    {
        using var file = Open(path, FileAccess.Read, throughLink);
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>Adds bytes to the end of a regular file, which it makes if there is none.</summary>
    public static void Append(string path, ReadOnlySpan<byte> bytes)
    {
        using var file = KindOf(path) == FileKind.None ? CreateNew(path) : Open(path, FileAccess.Write);
        file.Seek(0, SeekOrigin.End);
        file.Write(bytes);
    }

    /// <summary>
    /// Replaces a file whole: the bytes go to a draft beside it, which is flushed to the disk and then renamed over it, so
    /// that the file holds either the old bytes or the new. A link or a pipe in the file's place is removed, not written
    /// through.
    /// </summary>
    public static void WriteWhole(string path, byte[] bytes)
    {
        var draft = WriteDraft(path, bytes);
        try
        {
            RemoveStray(path);
            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            if (KindOf(draft) == FileKind.Regular)
                File.Delete(draft);
        }
    }

    /// <summary>
    /// Writes the bytes to a new regular file "PATH.tmp", flushed to the disk, in place of what a write that was cut short
    /// left there.
    /// </summary>
    /// <returns>The draft's path.</returns>
    public static string WriteDraft(string path, byte[] bytes)
    {
        var draft = path + ".tmp";
        if (KindOf(draft) == FileKind.Regular)
            File.Delete(draft);
        RemoveStray(draft);
        // A new file follows no link, even one that appeared a moment ago.
        using var file = CreateNew(draft);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
        return draft;
    }

    /// <summary>Removes a link, a pipe or a device from a path, with a warning; a folder there is refused.</summary>
    public static void RemoveStray(string path)
    {
        switch (KindOf(path))
        {
            case FileKind.Folder:
                throw new InTheWayException($"{Describe(path, FileKind.Folder)}.");
            case var kind and (FileKind.Link or FileKind.Special):
                var told = Describe(path, kind);
                File.Delete(path);
                Log.Warning($"{told}, which the game does not write through, and was removed.");
                break;
        }
    }

    /// <summary>Makes a folder, unless there is one. A link in its place is refused: it would lead elsewhere.</summary>
    public static void CreateFolder(string path)
    {
        var kind = KindOf(path);
        if (kind is not (FileKind.None or FileKind.Folder))
            throw new InTheWayException($"{Describe(path, kind)}, and no folder.");
        Directory.CreateDirectory(path);
    }

    private static FileStream CreateNew(string path) =>
        new(path, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0);

    private static FileStream Open(string path, FileAccess access, bool throughLink = false)
    {
        if (Posix.Flags is not { } flags)
        {
            var kind = KindOf(path);
            if (kind is FileKind.Folder || kind == FileKind.Link && !throughLink)
                throw new InTheWayException($"{Describe(path, kind)}.");
            return new(path, FileMode.Open, access, FileShare.Read, bufferSize: 0);
        }

        var mode = access == FileAccess.Read ? 0 : flags.WriteOnly;
        var descriptor = Posix.open(
            path,
            mode | flags.NonBlocking | (throughLink ? 0 : flags.NoFollow) | flags.CloseOnExec
        );
        if (descriptor < 0)
        {
            var error = Marshal.GetLastPInvokeError();
            if (!throughLink && new FileInfo(path).LinkTarget is not null)
                throw new InTheWayException($"{Describe(path, FileKind.Link)}.");
            throw new IOException($"'{path}' cannot be opened: {Marshal.GetPInvokeErrorMessage(error)}.");
        }

        var file = new FileStream(new SafeFileHandle(descriptor, ownsHandle: true), access, bufferSize: 0);
        if (file.CanSeek && !File.GetAttributes(file.SafeFileHandle).HasFlag(FileAttributes.Directory))
            return file;
        file.Dispose();
        throw new InTheWayException($"{Describe(path, Directory.Exists(path) ? FileKind.Folder : FileKind.Special)}.");
    }
}

/// <summary>
/// Something that is no regular file of the game's stands where it reads or writes one: a folder, a link, a pipe, or a
/// damaged file that is kept. Unlike a full or read-only disk, the player mends it by moving that thing away.
/// </summary>
public sealed class InTheWayException(string message) : IOException(message);

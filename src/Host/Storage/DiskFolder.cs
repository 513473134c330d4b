using System.Runtime.InteropServices;

namespace Host;

/// <summary>A data folder on disk, which no second copy of the game can open until this one is disposed of.</summary>
public sealed class DiskFolder : DataFolder, IDisposable
{
    private const string LockName = ".lock";

    /// <summary>About what the saves of a new player take.</summary>
    private const int ProbeBytes = 16 * 1024;

    private readonly string path;
    private readonly FileStream lockFile;

    /// <summary>Opens the folder, making it if need be.</summary>
    /// <exception cref="DataFolderException">It cannot be written to, or is in use.</exception>
    public DiskFolder(string path)
    {
        string? probe = null;
        try
        {
            this.path = Directory.CreateDirectory(path).FullName;
            // A folder can refuse new files though its lock file, left by an earlier run, still opens; and a full disk
            // takes a new file, but not what is written to it.
            probe = PathOf(Path.GetRandomFileName());
            using (
                var file = new FileStream(
                    probe,
                    FileMode.CreateNew,
                    FileAccess.Write,
                    FileShare.None,
                    1,
                    FileOptions.DeleteOnClose
                )
            )
            {
                file.Write(new byte[ProbeBytes]);
                file.Flush(flushToDisk: true);
            }
            lockFile = Lock();
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            var reason = probe is null ? fault.Message : fault.Message.Replace($" : '{probe}'", "").Replace(probe, "");
            throw new DataFolderException(
                $"The data folder '{path}' cannot be written to: {reason.TrimEnd('.')}.",
                fault
            );
        }
    }

    public override string ToString() => path;

    public void Dispose() => lockFile.Dispose();

    protected override FileKind KindOf(string name) => RegularFile.KindOf(PathOf(name));

    protected override long? SizeOf(string name) =>
        KindOf(name) == FileKind.Regular ? new FileInfo(PathOf(name)).Length : null;

    protected override byte[] ReadFile(string name, bool throughLink) =>
        RegularFile.ReadAllBytes(PathOf(name), throughLink);

    protected override void Replace(string name, byte[] bytes)
    {
        var draft = RegularFile.WriteDraft(PathOf(name), bytes);
        try
        {
            // The old file stays whole under its name until the new one takes its place.
            if (KindOf(name) == FileKind.Regular)
            {
                RegularFile.RemoveStray(PathOf(PreviousOf(name)));
                File.Replace(draft, PathOf(name), PathOf(PreviousOf(name)), ignoreMetadataErrors: true);
            }
            else
                File.Move(draft, PathOf(name), overwrite: true);
            FlushFolder();
        }
        finally
        {
            if (RegularFile.KindOf(draft) == FileKind.Regular)
                File.Delete(draft);
        }
    }

    protected override void Append(string name, byte[] bytes) => RegularFile.Append(PathOf(name), bytes);

    // A folder is moved aside like a file, and a link is renamed, not followed.
    protected override void Rename(string name, string newName)
    {
        if (KindOf(name) == FileKind.Folder)
            Directory.Move(PathOf(name), PathOf(newName));
        else
            File.Move(PathOf(name), PathOf(newName), overwrite: true);
    }

    protected override void Remove(string name) => File.Delete(PathOf(name));

    private string PathOf(string name) => Path.Combine(path, name);

    // A renamed file is only sure to outlast a power cut once its folder has reached the disk too. Windows has no such
    // step, and a folder that cannot be opened for it is no worse off than without it.
    private void FlushFolder()
    {
        if (OperatingSystem.IsWindows())
            return;
        var folder = Posix.open(path, flags: 0);
        if (folder < 0)
            return;

        var failed = Posix.fsync(folder) != 0;
        var error = Marshal.GetLastPInvokeError();
        Posix.close(folder);
        if (failed)
            throw new IOException($"The folder could not be flushed to the disk (error {error}).");
    }

    // The system lets go of the lock when the process ends, however it ends, so the file itself can stay.
    private FileStream Lock()
    {
        // Through a link, the lock would make and hold a file outside the folder.
        var kind = KindOf(LockName);
        if (kind is not (FileKind.None or FileKind.Regular))
            throw new DataFolderException(
                $"The data folder '{path}' cannot be used: {RegularFile.Describe(PathOf(LockName), kind)}, where the game keeps its lock. Delete it, then start the game again."
            );
        try
        {
            return new(PathOf(LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException fault)
        {
            throw new DataFolderException($"The game is already running on the data folder '{path}'.", fault);
        }
    }
}

namespace Dev;

/// <summary>A throwaway content folder of links to the real files, which can be taken away, damaged and put back.</summary>
public sealed class ContentCopy : IDisposable
{
    public ContentCopy()
    {
        foreach (var file in Directory.EnumerateFiles(ContentFolder.Default, "*", SearchOption.AllDirectories))
            Restore(Path.GetRelativePath(ContentFolder.Default, file));
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("zav-content-").FullName;

    public void Remove(string file) => File.Delete(Path.Combine(Folder, file));

    /// <summary>Leaves the first half of a file.</summary>
    public void CutShort(string file)
    {
        var bytes = File.ReadAllBytes(Path.Combine(Folder, file));
        Remove(file);
        File.WriteAllBytes(Path.Combine(Folder, file), bytes.AsSpan(0, bytes.Length / 2));
    }

    public void Restore(string file)
    {
        var (real, link) = (Path.Combine(ContentFolder.Default, file), Path.Combine(Folder, file));
        Directory.CreateDirectory(Path.GetDirectoryName(link)!);
        File.Delete(link);

        // Windows lets only administrators make links.
        if (OperatingSystem.IsWindows())
            File.Copy(real, link);
        else
            File.CreateSymbolicLink(link, real);
    }

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}

using System.Formats.Tar;
using System.IO.Compression;

namespace Dev;

/// <summary>One file that an archive holds: its path inside, with "/" between folders, and its Unix mode, if it keeps one.</summary>
public readonly record struct ArchivedFile(string Path, UnixFileMode Mode);

/// <summary>
/// Packs a release into one file to hand over: a .tar.gz, which keeps the modes of the files, or a .zip, which Windows
/// and macOS open by themselves and which keeps them too when it is written here.
/// </summary>
public static class ReleaseArchive
{
    /// <summary>Packs a folder, under its own name, into a new archive of the kind that the file name says.</summary>
    public static void Write(string folder, string archive)
    {
        File.Delete(archive);
        if (archive.EndsWith(".tar.gz", StringComparison.Ordinal))
        {
            using var file = File.Create(archive);
            using var packed = new GZipStream(file, CompressionLevel.SmallestSize);
            TarFile.CreateFromDirectory(folder, packed, includeBaseDirectory: true);
        }
        else
        {
            ZipFile.CreateFromDirectory(folder, archive, CompressionLevel.SmallestSize, includeBaseDirectory: true);
        }
    }

    /// <summary>The files that an archive holds, leaving out its folders.</summary>
    public static List<ArchivedFile> List(string archive)
    {
        List<ArchivedFile> files = [];
        if (archive.EndsWith(".tar.gz", StringComparison.Ordinal))
        {
            using var file = File.OpenRead(archive);
            using var packed = new GZipStream(file, CompressionMode.Decompress);
            using var reader = new TarReader(packed);
            while (reader.GetNextEntry() is { } entry)
            {
                if (entry.EntryType is TarEntryType.RegularFile or TarEntryType.V7RegularFile)
                    files.Add(new(entry.Name, entry.Mode));
            }
            return files;
        }

        using var zip = ZipFile.OpenRead(archive);
        foreach (var entry in zip.Entries.Where(entry => !entry.FullName.EndsWith('/')))
            files.Add(new(entry.FullName, (UnixFileMode)((entry.ExternalAttributes >> 16) & 0xFFF)));
        return files;
    }
}

namespace ContentBuild;

/// <summary>Keeps what is slow to make under the fingerprint of its input. Several builds may share one folder.</summary>
internal sealed class BakeCache(string folder)
{
    public byte[] Get(string fingerprint, Func<byte[]> make)
    {
        var path = Path.Combine(folder, fingerprint[..2], fingerprint);
        // A power cut can leave an empty file under its final name.
        if (new FileInfo(path) is { Exists: true, Length: > 0 })
            return File.ReadAllBytes(path);

        var bytes = make();
        WholeFile.Write(path, bytes);
        return bytes;
    }
}

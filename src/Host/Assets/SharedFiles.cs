using System.Collections.Concurrent;

namespace Host;

/// <summary>
/// Files parsed once for all worlds and threads. This is no state that a world could notice: the results are
/// immutable, and a file that has changed on disk is read again.
/// </summary>
/// <param name="read">Answers null for a file that is corrupt.</param>
internal sealed class SharedFiles<T>(Func<string, T?> read)
    where T : class
{
    /// <param name="parse">Answers null for bytes that are corrupt.</param>
    public SharedFiles(Func<byte[], T?> parse)
        : this(path => parse(File.ReadAllBytes(path))) { }

    private sealed record Snapshot((long Length, DateTime Written) Stamp, Lazy<T?> Parsed);

    private readonly ConcurrentDictionary<string, Snapshot> known = [];

    /// <summary>Null when the file is missing, unreadable or corrupt.</summary>
    public T? Get(string path)
    {
        if (!File.Exists(path))
            return null;

        var file = new FileInfo(path);
        try
        {
            var now = new Snapshot((file.Length, file.LastWriteTimeUtc), new(() => read(path)));
            return known.AddOrUpdate(file.FullName, now, (_, old) => old.Stamp == now.Stamp ? old : now).Parsed.Value;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The next attempt may succeed although the file has not changed.
            known.TryRemove(file.FullName, out _);
            return null;
        }
    }
}

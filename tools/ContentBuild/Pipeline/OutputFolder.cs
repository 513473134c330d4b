using System.Collections.Concurrent;
using System.Text.Json;

namespace ContentBuild;

/// <summary>
/// The built content, held by one build at a time. A ledger beside the folder says what each file was made from, so
/// that only the files that differ are written.
/// </summary>
internal sealed class OutputFolder : IDisposable
{
    private sealed record Entry(string Fingerprint, long Length, DateTime Written);

    private sealed record Ledger(string Inputs, Dictionary<string, Entry> Files);

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    private readonly string root;
    private readonly FileStream ledgerFile;
    private readonly Ledger ledger;

    /// <summary>Waits while another build has the folder.</summary>
    public OutputFolder(string root)
    {
        this.root = root;
        Directory.CreateDirectory(root);
        ledgerFile = OpenAlone(root + ".ledger");
        try
        {
            ledger = JsonSerializer.Deserialize<Ledger>(ledgerFile)!;
        }
        catch (JsonException)
        {
            // Empty on the first build, or cut short: nothing is known, so everything is written.
            ledger = new Ledger("", []);
        }
    }

    /// <summary>True when the last build had these inputs and nobody has touched its output.</summary>
    public bool IsBuiltFrom(string inputs) =>
        ledger.Inputs == inputs && ledger.Files.Keys.All(IsIntact) && !FilesOtherThan(ledger.Files.Keys).Any();

    /// <summary>Makes the folder hold these files and no others.</summary>
    /// <returns>The paths that had to be written.</returns>
    public IReadOnlyCollection<string> Update(IEnumerable<(string Path, Blob Data)> files, string inputs)
    {
        ConcurrentDictionary<string, Entry> entries = [];
        ConcurrentBag<string> written = [];
        Parallel.ForEach(
            files,
            file =>
            {
                if (
                    ledger.Files.GetValueOrDefault(file.Path)?.Fingerprint != file.Data.Fingerprint
                    || !IsIntact(file.Path)
                )
                {
                    WholeFile.Write(Info(file.Path).FullName, file.Data.Make());
                    written.Add(file.Path);
                }
                var info = Info(file.Path);
                entries[file.Path] = new Entry(file.Data.Fingerprint, info.Length, info.LastWriteTimeUtc);
            }
        );
        foreach (var stale in FilesOtherThan(entries.Keys))
            File.Delete(stale);

        ledgerFile.SetLength(0);
        JsonSerializer.Serialize(ledgerFile, new Ledger(inputs, new(entries)));
        return written;
    }

    public void Dispose() => ledgerFile.Dispose();

    private FileInfo Info(string path) => new(Path.GetFullPath(path, root));

    private bool IsIntact(string path) =>
        Info(path) is { Exists: true } info
        && (info.Length, info.LastWriteTimeUtc) == (ledger.Files[path].Length, ledger.Files[path].Written);

    private IEnumerable<string> FilesOtherThan(IEnumerable<string> paths) =>
        ContentPlan.FilesIn(root).Except(paths.Select(path => Info(path).FullName));

    private static FileStream OpenAlone(string path)
    {
        var deadline = DateTime.UtcNow + Patience;
        while (true)
        {
            try
            {
                return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException) when (File.Exists(path) && DateTime.UtcNow < deadline)
            {
                Thread.Sleep(100);
            }
        }
    }
}

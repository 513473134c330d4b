namespace Host;

/// <summary>A data folder that touches no disk. Hand the same one to the next world to play a restart.</summary>
public sealed class MemoryFolder : DataFolder
{
    private readonly Dictionary<string, List<byte>> files = [];

    /// <summary>The names of its files, in order.</summary>
    public IEnumerable<string> Names => files.Keys.Order(StringComparer.Ordinal);

    /// <summary>Makes every change fail, as a full or locked disk would.</summary>
    public bool IsReadOnly { get; set; }

    private Dictionary<string, List<byte>> Writable =>
        IsReadOnly ? throw new IOException("The folder is read-only.") : files;

    public override string ToString() => "(memory)";

    protected override FileKind KindOf(string name) => files.ContainsKey(name) ? FileKind.Regular : FileKind.None;

    protected override long? SizeOf(string name) => files.GetValueOrDefault(name)?.Count;

    protected override byte[] ReadFile(string name, bool throughLink) => [.. files[name]];

    protected override void Replace(string name, byte[] bytes)
    {
        if (Writable.TryGetValue(name, out var old))
            files[PreviousOf(name)] = old;
        files[name] = [.. bytes];
    }

    protected override void Append(string name, byte[] bytes)
    {
        Writable.TryAdd(name, []);
        files[name].AddRange(bytes);
    }

    protected override void Rename(string name, string newName) =>
        files[newName] = Writable.Remove(name, out var bytes) ? bytes : throw new FileNotFoundException();

    protected override void Remove(string name) => Writable.Remove(name);
}

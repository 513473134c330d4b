using System.Buffers;
using System.Collections.Concurrent;
using System.IO.Compression;
using System.Text;
using System.Text.Json;
using SkiaSharp;

namespace Host;

/// <summary>A bundle's zip in memory and what has been decoded from it. All worlds and threads share it.</summary>
internal sealed class BundleFile
{
    private static readonly SharedFiles<BundleFile> files = new(path => ReadFrom(OpenFile(path), path));

    private readonly Dictionary<string, ZipArchiveEntry> entries = [];
    private readonly ConcurrentDictionary<string, object?> decoded = [];
    private readonly Lock zipGate = new();

    /// <summary>The file it was read from; null for one read from bytes.</summary>
    private readonly string? path;

    private BundleFile(ZipArchive zip, string? path)
    {
        this.path = path;
        foreach (var entry in zip.Entries)
            entries[Path.ChangeExtension(entry.FullName, null)] = entry;
    }

    public ICollection<string> Names => entries.Keys;

    public static BundleFile? Open(string path) => files.Get(path);

    public static BundleFile? Parse(byte[] bytes) => ReadFrom(new MemoryStream(bytes), path: null);

    /// <summary>
    /// Reads a zip's list of entries, and leaves the rest where it lies until an entry is asked for: a file on disk is
    /// not held in memory. The stream stays open as long as the bundle is known.
    /// </summary>
    private static BundleFile? ReadFrom(Stream zip, string? path)
    {
        try
        {
            return new(new ZipArchive(zip), path);
        }
        catch (InvalidDataException)
        {
            zip.Dispose();
            return null;
        }
    }

    public bool IsPicture(string name) => Path.GetExtension(entries[name].FullName) == BundleFormat.Picture;

    /// <summary>The same object every time; null when the entry is missing or damaged.</summary>
    public object? Decode(string name) =>
        entries.TryGetValue(name, out var entry) ? decoded.GetOrAdd(name, Decode, entry) : null;

    /// <summary>Whether an entry's asset is decoded and handed out now, without decoding it.</summary>
    internal bool HasDecoded(string name) => decoded.ContainsKey(name);

    /// <summary>
    /// Drops what was decoded from an entry, if it is still <paramref name="asset"/>; the next <see cref="Decode(string)"/>
    /// reads it again. True if it was dropped, and so is no longer handed out.
    /// </summary>
    public bool Forget(string name, object asset) => decoded.TryRemove(new KeyValuePair<string, object?>(name, asset));

    private object? Decode(string name, ZipArchiveEntry entry)
    {
        try
        {
            return Path.GetExtension(entry.FullName) switch
            {
                BundleFormat.Text => new TextAsset(name, Encoding.UTF8.GetString(Read(entry))),
                BundleFormat.Audio => new AudioClip(name, () => Read(entry), OpenerOf(entry)),
                BundleFormat.Font => new FontData(name, Read(entry)),
                BundleFormat.Picture => DecodePicture(ReadNative(entry)),
                BundleFormat.Template => TemplateAddress.Resolve(name, Encoding.UTF8.GetString(Read(entry))),
                BundleFormat.Catalogue => JsonSerializer.Deserialize<BundleCatalogue>(Read(entry)),
                _ => null,
            };
        }
        catch (Exception e) when (e is InvalidDataException or IOException or JsonException)
        {
            return null;
        }
    }

    private static FileStream OpenFile(string path) =>
        new(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);

    /// <summary>
    /// For an entry of a bundle on disk: opens the file anew each time, so that the entry can be read as it plays, on a
    /// stream of its own that no other reader of the bundle moves. Null for a bundle read from bytes.
    /// </summary>
    private Func<Stream>? OpenerOf(ZipArchiveEntry entry)
    {
        if (path is null)
            return null;

        var (file, name) = (path, entry.FullName);
        return () =>
        {
            var stream = OpenFile(file);
            ZipArchive? zip = null;
            try
            {
                zip = new ZipArchive(stream);
                var found = zip.GetEntry(name) ?? throw new FileNotFoundException($"{file} no longer holds {name}.");
                return new EntryStream(found.Open(), zip);
            }
            catch
            {
                if (zip is null)
                    stream.Dispose();
                else
                    zip.Dispose();
                throw;
            }
        };
    }

    /// <summary>
    /// An entry's bytes in an array of their own size, read straight into it: a sound of some megabytes, gathered in a
    /// growing buffer and then copied out, left more than twice its size behind as garbage.
    /// </summary>
    private byte[] Read(ZipArchiveEntry entry)
    {
        var bytes = new byte[LengthOf(entry)];
        lock (zipGate)
        {
            using var stream = entry.Open();
            stream.ReadExactly(bytes);
        }
        return bytes;
    }

    private static int LengthOf(ZipArchiveEntry entry) =>
        entry.Length <= Array.MaxLength
            ? (int)entry.Length
            : throw new InvalidDataException($"The entry {entry.FullName} claims to be {entry.Length} bytes long.");

    /// <summary>
    /// An entry's bytes outside the managed heap, read through a pooled buffer: a picture is read once per first
    /// appearance in a frame, and would otherwise leave three times its size behind as garbage.
    /// </summary>
    private SKData ReadNative(ZipArchiveEntry entry)
    {
        var length = LengthOf(entry);
        var buffer = ArrayPool<byte>.Shared.Rent(length);
        try
        {
            lock (zipGate)
            {
                using var stream = entry.Open();
                stream.ReadExactly(buffer, 0, length);
            }
            return SKData.CreateCopy(buffer.AsSpan(0, length));
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }
    }

    private static SKImage? DecodePicture(SKData png)
    {
        using var _ = png;
        using var codec = SKCodec.Create(png);
        if (codec is null)
            return null;

        using var bitmap = new SKBitmap(codec.Info.Width, codec.Info.Height);
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
            return null;

        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }
}

/// <summary>An entry's stream that closes its zip, and with it the file, when it is closed.</summary>
internal sealed class EntryStream(Stream entry, ZipArchive zip) : Stream
{
    public override bool CanRead => true;

    public override bool CanSeek => false;

    public override bool CanWrite => false;

    public override long Length => throw new NotSupportedException();

    public override long Position
    {
        get => throw new NotSupportedException();
        set => throw new NotSupportedException();
    }

    public override int Read(byte[] buffer, int offset, int count) => entry.Read(buffer, offset, count);

    public override int Read(Span<byte> buffer) => entry.Read(buffer);

    public override void Flush() { }

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            entry.Dispose();
            zip.Dispose();
        }
        base.Dispose(disposing);
    }
}

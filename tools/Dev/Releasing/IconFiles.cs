using System.Buffers.Binary;
using System.Text;

namespace Dev;

/// <summary>One picture of an icon: a square PNG of a size in pixels.</summary>
public sealed record IconImage(int Size, byte[] Png);

/// <summary>
/// The two icon containers of the desktops, each a list of PNGs: Windows' .ico, which the build puts into the
/// executable's resources, and the .icns of a macOS application bundle.
/// </summary>
public static class IconFiles
{
    /// <summary>The sizes of a Windows icon: the shell picks one for each place it shows the game, up to 256.</summary>
    public static readonly int[] IcoSizes = [16, 24, 32, 48, 64, 128, 256];

    /// <summary>The kinds of a macOS icon, each a PNG of a size; the second of a pair is for a display of double density.</summary>
    public static readonly (string Type, int Size)[] IcnsTypes =
    [
        ("icp4", 16),
        ("ic11", 32),
        ("icp5", 32),
        ("ic12", 64),
        ("ic07", 128),
        ("ic13", 256),
        ("ic08", 256),
        ("ic14", 512),
        ("ic09", 512),
        ("ic10", 1024),
    ];

    private const int IcoHeaderSize = 6;
    private const int IcoEntrySize = 16;
    private const int IcnsHeaderSize = 8;

    /// <summary>The sizes that the two containers need between them.</summary>
    public static IEnumerable<int> AllSizes => IcoSizes.Concat(IcnsTypes.Select(kind => kind.Size)).Distinct().Order();

    /// <summary>
    /// An icon directory (reserved 0, type 1, count), one entry for each picture (width and height, 0 meaning 256,
    /// no palette, one plane, 32 bits, length and offset of its data), then the PNGs in the same order.
    /// </summary>
    public static byte[] WriteIco(IReadOnlyList<IconImage> images)
    {
        if (images.Any(image => image.Size is < 1 or > 256))
            throw new ArgumentException("A Windows icon holds pictures of 1 to 256 pixels.", nameof(images));

        var file = new byte[IcoHeaderSize + IcoEntrySize * images.Count + images.Sum(image => image.Png.Length)];
        BinaryPrimitives.WriteUInt16LittleEndian(file.AsSpan(2), 1);
        BinaryPrimitives.WriteUInt16LittleEndian(file.AsSpan(4), (ushort)images.Count);
        var offset = IcoHeaderSize + IcoEntrySize * images.Count;
        foreach (var (i, image) in images.Index())
        {
            var entry = file.AsSpan(IcoHeaderSize + IcoEntrySize * i, IcoEntrySize);
            entry[0] = entry[1] = (byte)(image.Size % 256);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], 32);
            BinaryPrimitives.WriteInt32LittleEndian(entry[8..], image.Png.Length);
            BinaryPrimitives.WriteInt32LittleEndian(entry[12..], offset);
            image.Png.CopyTo(file, offset);
            offset += image.Png.Length;
        }
        return file;
    }

    /// <summary>"icns" and the length of the whole file, then each picture as its type, its length with these 8 bytes, and its PNG.</summary>
    /// <param name="pictures">A PNG for each size of <see cref="IcnsTypes"/>.</param>
    public static byte[] WriteIcns(IReadOnlyDictionary<int, byte[]> pictures)
    {
        var missing = IcnsTypes.Where(kind => !pictures.ContainsKey(kind.Size)).Select(kind => kind.Size).ToList();
        if (missing.Count > 0)
            throw new ArgumentException($"A macOS icon needs pictures of {string.Join(", ", missing)} pixels.");

        using var file = new MemoryStream();
        var word = new byte[4];
        void Write(string type, int length)
        {
            file.Write(Encoding.ASCII.GetBytes(type));
            BinaryPrimitives.WriteInt32BigEndian(word, length);
            file.Write(word);
        }

        Write("icns", IcnsHeaderSize + IcnsTypes.Sum(kind => IcnsHeaderSize + pictures[kind.Size].Length));
        foreach (var (type, size) in IcnsTypes)
        {
            Write(type, IcnsHeaderSize + pictures[size].Length);
            file.Write(pictures[size]);
        }
        return file.ToArray();
    }

    /// <summary>The pictures of a .ico file, with the size that each entry gives.</summary>
    /// <exception cref="InvalidDataException">It is no icon, or an entry points outside the file.</exception>
    public static List<IconImage> ReadIco(ReadOnlySpan<byte> file)
    {
        if (
            file.Length < IcoHeaderSize
            || BinaryPrimitives.ReadUInt16LittleEndian(file) != 0
            || BinaryPrimitives.ReadUInt16LittleEndian(file[2..]) != 1
        )
            throw new InvalidDataException("This is no Windows icon.");

        int count = BinaryPrimitives.ReadUInt16LittleEndian(file[4..]);
        List<IconImage> images = [];
        for (var i = 0; i < count; i++)
        {
            var at = IcoHeaderSize + IcoEntrySize * i;
            if (at + IcoEntrySize > file.Length)
                throw new InvalidDataException($"The icon's entry {i + 1} lies outside the file.");
            var entry = file.Slice(at, IcoEntrySize);
            var (length, offset) = (
                BinaryPrimitives.ReadInt32LittleEndian(entry[8..]),
                BinaryPrimitives.ReadInt32LittleEndian(entry[12..])
            );
            if (length < 0 || offset < 0 || (long)offset + length > file.Length)
                throw new InvalidDataException($"The icon's picture {i + 1} lies outside the file.");
            images.Add(new(entry[0] == 0 ? 256 : entry[0], file.Slice(offset, length).ToArray()));
        }
        return images;
    }

    /// <summary>The entries of an .icns file by type, in their order.</summary>
    /// <exception cref="InvalidDataException">It is no macOS icon, or its lengths do not add up.</exception>
    public static List<(string Type, byte[] Data)> ReadIcns(ReadOnlySpan<byte> file)
    {
        if (
            file.Length < IcnsHeaderSize
            || !file[..4].SequenceEqual("icns"u8)
            || BinaryPrimitives.ReadInt32BigEndian(file[4..]) != file.Length
        )
            throw new InvalidDataException("This is no macOS icon, or its length is not the file's.");

        List<(string, byte[])> entries = [];
        for (var at = IcnsHeaderSize; at < file.Length; )
        {
            var length = at + IcnsHeaderSize <= file.Length ? BinaryPrimitives.ReadInt32BigEndian(file[(at + 4)..]) : 0;
            if (length < IcnsHeaderSize || (long)at + length > file.Length)
                throw new InvalidDataException($"The icon's entry at byte {at} lies outside the file.");
            entries.Add((Encoding.ASCII.GetString(file.Slice(at, 4)), file.Slice(at + 8, length - 8).ToArray()));
            at += length;
        }
        return entries;
    }
}

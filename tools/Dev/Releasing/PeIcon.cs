using System.Buffers.Binary;

namespace Dev;

/// <summary>
/// Reads the icon that a Windows executable shows in Explorer: the first icon group in its resources, whose entries name
/// icon resources by number. Each picture must be there, and be a PNG or a bitmap of the size its entry gives.
/// </summary>
public static class PeIcon
{
    private const int IconType = 3;
    private const int IconGroupType = 14;
    private const int GroupEntrySize = 14;
    private const uint SubdirectoryBit = 0x8000_0000;

    private static ReadOnlySpan<byte> PngSignature => [0x89, (byte)'P', (byte)'N', (byte)'G', 13, 10, 26, 10];

    /// <summary>The sizes of the executable's icon, in the order of its group.</summary>
    /// <exception cref="InvalidDataException">There is no icon, or it is damaged; the message says how.</exception>
    public static List<int> SizesIn(ReadOnlySpan<byte> file)
    {
        var resources = Resources.Read(file);
        var group = resources.Find(IconGroupType);
        if (group.IsEmpty)
            throw new InvalidDataException("The executable has no icon among its resources.");
        if (group.Length < 6 || BinaryPrimitives.ReadUInt16LittleEndian(group[2..]) != 1)
            throw new InvalidDataException("The executable's icon group is damaged.");

        int count = BinaryPrimitives.ReadUInt16LittleEndian(group[4..]);
        if (count == 0 || 6 + count * GroupEntrySize > group.Length)
            throw new InvalidDataException("The executable's icon group holds no pictures, or fewer than it says.");
        List<int> sizes = [];
        for (var i = 0; i < count; i++)
        {
            var entry = group.Slice(6 + GroupEntrySize * i, GroupEntrySize);
            var size = entry[0] == 0 ? 256 : entry[0];
            var id = BinaryPrimitives.ReadUInt16LittleEndian(entry[12..]);
            var picture = resources.Find(IconType, id);
            if (picture.IsEmpty)
                throw new InvalidDataException($"The icon's picture {id} of {size} pixels is missing.");
            if (PictureSize(picture) != size)
                throw new InvalidDataException($"The icon's picture {id} is not of {size} pixels, as its group says.");
            sizes.Add(size);
        }
        return sizes;
    }

    /// <summary>The width of a PNG from its header, or of a bitmap from its info header; -1 for anything else.</summary>
    private static int PictureSize(ReadOnlySpan<byte> picture) =>
        picture.Length >= 24 && picture[..8].SequenceEqual(PngSignature)
            ? BinaryPrimitives.ReadInt32BigEndian(picture[16..])
        : picture.Length >= 40 && BinaryPrimitives.ReadInt32LittleEndian(picture) == 40
            ? BinaryPrimitives.ReadInt32LittleEndian(picture[4..])
        : -1;

    /// <summary>The resource section: a tree of type, name and language, whose leaves give the data's place in memory.</summary>
    private readonly ref struct Resources(ReadOnlySpan<byte> section, int sectionAddress)
    {
        private readonly ReadOnlySpan<byte> section = section;
        private readonly int sectionAddress = sectionAddress;

        public static Resources Read(ReadOnlySpan<byte> file)
        {
            if (file.Length < 64 || !file[..2].SequenceEqual("MZ"u8))
                throw new InvalidDataException("This is no Windows executable.");
            var header = BinaryPrimitives.ReadInt32LittleEndian(file[0x3C..]);
            if (header < 0 || header + 24 > file.Length || !file.Slice(header, 4).SequenceEqual("PE\0\0"u8))
                throw new InvalidDataException("This is no Windows executable.");

            int sections = BinaryPrimitives.ReadUInt16LittleEndian(file[(header + 6)..]);
            int optionalSize = BinaryPrimitives.ReadUInt16LittleEndian(file[(header + 20)..]);
            var optional = header + 24;
            var isPe32Plus = BinaryPrimitives.ReadUInt16LittleEndian(file[optional..]) == 0x20B;
            var directory = optional + (isPe32Plus ? 112 : 96) + 2 * 8;
            if (directory + 8 > optional + optionalSize || directory + 8 > file.Length)
                throw new InvalidDataException("The executable has no icon: it holds no resources.");
            var address = BinaryPrimitives.ReadInt32LittleEndian(file[directory..]);
            if (address == 0)
                throw new InvalidDataException("The executable has no icon: it holds no resources.");

            for (var i = 0; i < sections; i++)
            {
                var at = optional + optionalSize + 40 * i;
                if (at + 40 > file.Length)
                    break;
                var (virtualAddress, rawSize, rawAt) = (
                    BinaryPrimitives.ReadInt32LittleEndian(file[(at + 12)..]),
                    BinaryPrimitives.ReadInt32LittleEndian(file[(at + 16)..]),
                    BinaryPrimitives.ReadInt32LittleEndian(file[(at + 20)..])
                );
                if (address < virtualAddress || address >= virtualAddress + rawSize)
                    continue;
                var start = rawAt + (address - virtualAddress);
                if (rawAt < 0 || start > file.Length || (long)rawAt + rawSize > file.Length)
                    break;
                return new(file.Slice(start, rawAt + rawSize - start), address);
            }
            throw new InvalidDataException("The executable's resources lie in no section.");
        }

        /// <summary>The data of the first resource of a type, and of a number if one is given, in any language.</summary>
        public ReadOnlySpan<byte> Find(int type, int? id = null)
        {
            if (Entry(0, type) is not { } names)
                return default;
            var name = id is { } number ? Entry(names, number) : First(names);
            if (name is not { } languages || First(languages) is not { } leaf || leaf + 8 > section.Length)
                return default;
            var (address, size) = (
                BinaryPrimitives.ReadInt32LittleEndian(section[leaf..]),
                BinaryPrimitives.ReadInt32LittleEndian(section[(leaf + 4)..])
            );
            var at = address - sectionAddress;
            return at >= 0 && size >= 0 && (long)at + size <= section.Length ? section.Slice(at, size) : default;
        }

        /// <summary>The place of the entry with this number in the directory at a place, if there is one.</summary>
        private int? Entry(int directory, int number)
        {
            foreach (var (id, target) in Entries(directory))
            {
                if (id == number)
                    return target;
            }
            return null;
        }

        private int? First(int directory) => Entries(directory) is [var (_, target), ..] ? target : null;

        private List<(long Id, int Target)> Entries(int directory)
        {
            List<(long, int)> entries = [];
            if (directory < 0 || directory + 16 > section.Length)
                return entries;
            var count =
                BinaryPrimitives.ReadUInt16LittleEndian(section[(directory + 12)..])
                + BinaryPrimitives.ReadUInt16LittleEndian(section[(directory + 14)..]);
            for (var i = 0; i < count && directory + 16 + 8 * (i + 1) <= section.Length; i++)
            {
                var entry = section[(directory + 16 + 8 * i)..];
                var (name, target) = (
                    BinaryPrimitives.ReadUInt32LittleEndian(entry),
                    BinaryPrimitives.ReadUInt32LittleEndian(entry[4..])
                );
                // A name given as text never equals a number.
                entries.Add(((name & SubdirectoryBit) != 0 ? -1 : name, (int)(target & ~SubdirectoryBit)));
            }
            return entries;
        }
    }
}
